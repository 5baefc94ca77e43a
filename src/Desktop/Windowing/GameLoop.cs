using Desktop.Rendering;

namespace Desktop.Windowing;

/// <summary>The windowed frame: input in, one step of the host, then the picture.</summary>
public sealed class GameLoop(Host host, GameWindow window) : IDisposable
{
    private readonly WindowInput input = new();
    private readonly FrameRenderer renderer = new();
    private readonly FramePacer pacer = new();
    private bool hasHadFocus;
    private string? lastDrawError;

    /// <summary>Plays until the window closes, the game quits or <paramref name="mustStop"/> says so; then pauses, which saves.</summary>
    public void Run(Func<bool> mustStop)
    {
        try
        {
            while (!window.CloseRequested && !App.IsQuitting && !mustStop())
            {
                Frame(App.IsLoading ? pacer.Skip() : pacer.Wait(App.TargetFrameRate));
            }
        }
        finally
        {
            host.SetPaused(true);
        }
    }

    /// <summary>One frame, without waiting for its time. A minimised game stands still.</summary>
    public void Frame(float delta)
    {
        input.Poll();

        // Without a window manager nothing ever gives the window focus, which is no loss of it.
        hasHadFocus |= window.IsFocused;
        host.SetFocused(window.IsFocused || !hasHadFocus);
        host.SetPaused(window.IsMinimised);
        if (!window.IsMinimised)
        {
            host.Step(delta);
            Draw();
        }
    }

    public void Dispose() => renderer.Dispose();

    /// <summary>Like a failing callback, a failing picture is logged and the game goes on; but it is not logged again each frame.</summary>
    private void Draw()
    {
        try
        {
            renderer.Draw(window.Viewport);
        }
        catch (Exception error)
        {
            if (error.Message != lastDrawError)
            {
                Log.Exception(error, "Drawing");
            }

            lastDrawError = error.Message;
        }

        window.Present();
    }
}
