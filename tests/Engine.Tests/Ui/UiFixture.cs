/*
 * Gives each UI test its own host and canvas, with helpers that build nodes and play pointer input
 * frame by frame.
 */
using Engine;
using Engine.Ui;

namespace Tests.UiTests;

/// <summary>A headless host with one overlay canvas, whose centre is the screen point (540, 1175).</summary>
public abstract class UiFixture : IDisposable
{
    /// <summary>
    /// Needs the screen size that the module initializer of TestGame defines before this field is
    /// first read.
    /// </summary>
    protected static readonly Vector2 Centre = Screen.Size / 2;

    protected UiFixture()
    {
        Canvas = Node.Spawn("Canvas").With(new UiCanvas());
    }

    /// <summary>
    /// Initialised before the constructor body runs, so a host exists when the canvas is spawned.
    /// </summary>
    protected Host Host { get; } = Host.Headless();

    protected Node Canvas { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Child(Node parent, float width, float height, params ReadOnlySpan<Component> components)
    {
        var node = Node.Spawn("Child", parent);
        node.Rect.Size = new Vector2(width, height);
        return node.With(components);
    }

    protected void Tap(Vector2 point) => Drag(point, point, frames: 0);

    /// <summary>
    /// The press and the release each get a frame of their own. With 0 frames the loop, and its
    /// division, is skipped.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.FeedPointer(from);
        Input.FeedPointerButton(true);
        Host.Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.FeedPointer(Vector2.Lerp(from, to, (float)i / frames));
            Host.Step();
        }

        Input.FeedPointerButton(false);
        Host.Step();
    }
}
