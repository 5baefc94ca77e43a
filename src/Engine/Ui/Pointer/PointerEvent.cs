namespace Engine.Ui;

/// <summary>The pointer as a handler sees it, in screen units. One instance is reused, so do not keep it.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches of the wheel in this frame; positive is away from the player.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The front-most node under the pointer.</summary>
    public Node? Target { get; internal set; }
}
