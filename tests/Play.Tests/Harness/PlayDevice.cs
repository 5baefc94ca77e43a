namespace Tests;

/// <summary>Carries a <see cref="Play"/>'s input to the game and runs its frames. This one has no window.</summary>
public class PlayDevice
{
    public virtual void Point(Vector2 position) => Input.FeedPointer(position);

    public virtual void Button(bool down) => Input.FeedPointerButton(down);

    public virtual void Key(InputKey key, bool down) => Input.FeedKey(key, down);

    public virtual void Frame(Host host) => host.Step();
}
