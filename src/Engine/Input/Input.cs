namespace Engine;

/// <summary>
/// The pointer and keys of this frame. The window, or a test, queues what happened with the <c>Feed</c> calls; a frame takes in events up to
/// one press or release, so that even the quickest click is seen as a press in one frame and a release in the next.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Queued = [];
    private static readonly HashSet<InputKey> Held = [];
    private static InputKey changedKey;

    static Input() => Statics.OnReset(() =>
    {
        Queued.Clear();
        Held.Clear();
        (Pointer, PointerHeld) = (default, false);
        BeginFrame();
    });

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Text,
    }

    /// <summary>In <see cref="Screen"/> units.</summary>
    public static Vector2 Pointer { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>True in the frame of the press.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>True in the frame of the release.</summary>
    public static bool PointerReleased { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    public static bool KeyHeld(InputKey key) => Held.Contains(key);

    public static bool KeyPressed(InputKey key) => key == changedKey && KeyHeld(key);

    public static bool KeyReleased(InputKey key) => key == changedKey && key != InputKey.None && !KeyHeld(key);

    /// <summary>"Horizontal" or "Vertical": -1, 0 or 1 from WASD and the arrows.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Either(InputKey.D, InputKey.Right) - Either(InputKey.A, InputKey.Left),
        "Vertical" => Either(InputKey.W, InputKey.Up) - Either(InputKey.S, InputKey.Down),
        _ => throw new ArgumentException($"There is no input axis '{name}'"),
    };

    /// <summary>"Pause" (Escape) or "Submit" (Enter), in the frame of the release.</summary>
    public static bool ButtonReleased(string name) => KeyReleased(name switch
    {
        "Pause" => InputKey.Escape,
        "Submit" => InputKey.Enter,
        _ => throw new ArgumentException($"There is no input button '{name}'"),
    });

    /// <summary>Keeps this frame's change of a key from whatever asks after it later in the frame, once one part has acted on it.</summary>
    public static void TakeKey() => changedKey = InputKey.None;

    public static void FeedPointer(Vector2 position) => Queued.Enqueue(new InputEvent(Kind.Move, position));

    public static void FeedPointerButton(bool down) => Queued.Enqueue(new InputEvent(Kind.Button, IsDown: down));

    public static void FeedWheel(float notches) => Queued.Enqueue(new InputEvent(Kind.Wheel, new Vector2(0, notches)));

    public static void FeedKey(InputKey key, bool down) => Queued.Enqueue(new InputEvent(Kind.Key, Key: key, IsDown: down));

    public static void FeedText(string text) => Queued.Enqueue(new InputEvent(Kind.Text, Text: text));

    internal static void BeginFrame()
    {
        (PointerPressed, PointerReleased, Wheel, TypedText, changedKey) = (false, false, 0, "", InputKey.None);
        while (!PointerPressed && !PointerReleased && changedKey == InputKey.None && Queued.TryDequeue(out var next))
        {
            Apply(next);
        }
    }

    private static float Either(InputKey one, InputKey other) => KeyHeld(one) || KeyHeld(other) ? 1 : 0;

    private static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                Pointer = input.Value;
                break;
            case Kind.Button when input.IsDown != PointerHeld:
                (PointerHeld, PointerPressed, PointerReleased) = (input.IsDown, input.IsDown, !input.IsDown);
                break;
            case Kind.Wheel:
                Wheel += input.Value.Y;
                break;
            case Kind.Key when input.IsDown ? Held.Add(input.Key) : Held.Remove(input.Key):
                changedKey = input.Key;
                break;
            case Kind.Text:
                TypedText += input.Text;
                break;
        }
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Value = default, InputKey Key = default, bool IsDown = false, string Text = "");
}
