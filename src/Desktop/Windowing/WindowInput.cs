using System.Text;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>Feeds the mouse and the keyboard into the engine's <see cref="Input"/>.</summary>
internal sealed class WindowInput
{
    private static readonly (KeyboardKey Device, InputKey Key)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(i => (KeyboardKey.A + i, InputKey.A + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Zero + i, InputKey.Digit0 + i)),
        (KeyboardKey.Left, InputKey.Left), (KeyboardKey.Right, InputKey.Right),
        (KeyboardKey.Up, InputKey.Up), (KeyboardKey.Down, InputKey.Down),
        (KeyboardKey.Space, InputKey.Space), (KeyboardKey.Enter, InputKey.Enter), (KeyboardKey.KpEnter, InputKey.Enter),
        (KeyboardKey.Escape, InputKey.Escape), (KeyboardKey.Backspace, InputKey.Backspace), (KeyboardKey.Delete, InputKey.Delete),
        (KeyboardKey.Tab, InputKey.Tab), (KeyboardKey.LeftShift, InputKey.Shift), (KeyboardKey.RightShift, InputKey.Shift),
        (KeyboardKey.LeftControl, InputKey.Control), (KeyboardKey.RightControl, InputKey.Control),
    ];

    private readonly X11Buttons? queuedButtons = X11Buttons.Open();
    private readonly HashSet<KeyboardKey> struck = [];
    private Vector2 pointer = new(float.NaN);
    private bool isHeld;

    public void Poll()
    {
        foreach (var (place, down) in queuedButtons is null ? [] : queuedButtons.Peek())
        {
            FeedPointer(place, down);
        }

        Raylib.PollInputEvents();

        // On a scaled display the library scales the cursor once, to the window as it opened, but measures the window in pixels
        // after a resize; from then on the game would see the cursor off its place by the display's scale.
        if (!OperatingSystem.IsMacOS())
        {
            Raylib.SetMouseScale(GameWindow.PixelWidth, GameWindow.PixelWidth);
        }

        FeedPointer(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
        {
            Input.FeedWheel(notches);
        }

        FeedKeys();
        while (Raylib.GetCharPressed() is not 0 and var character)
        {
            // An input method can hand over half of a surrogate pair, which is no character and would end the game here.
            if (Rune.IsValid(character))
            {
                Input.FeedText(char.ConvertFromUtf32(character));
            }
        }
    }

    private void FeedPointer(Vector2 place, bool down)
    {
        if (GameWindow.ToScreen(place) is var point && point != pointer)
        {
            Input.FeedPointer(pointer = point);
        }

        if (down != isHeld)
        {
            Input.FeedPointerButton(isHeld = down);
        }
    }

    private void FeedKeys()
    {
        // The queue of presses also has the keys that were let go again within the frame.
        struck.Clear();
        while (Raylib.GetKeyPressed() is not 0 and var pressed)
        {
            struck.Add((KeyboardKey)pressed);
        }

        foreach (var (device, key) in Keys)
        {
            if (struck.Contains(device))
            {
                Input.FeedKey(key, true);
            }

            if (Raylib.IsKeyReleased(device) || (struck.Contains(device) && !Raylib.IsKeyDown(device)))
            {
                Input.FeedKey(key, false);
            }
        }
    }
}
