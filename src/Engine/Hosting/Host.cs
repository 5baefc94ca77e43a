using Engine.Animation;
using Engine.Collision;
using Engine.Tweening;
using Engine.Ui;

namespace Engine;

/// <summary>
/// The frame loop. The window feeds <see cref="Input"/>, calls <see cref="Step(float)"/> and draws the scenes; a test does the same without
/// drawing. Only one host lives at a time, and it starts from a fresh process state.
/// </summary>
public sealed class Host : IDisposable
{
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly MainThread mainThread = new();
    private readonly StreamLoop streams;
    private bool isDisposed;

    public Host(HostOptions options)
    {
        Statics.Reset();
        SynchronizationContext.SetSynchronizationContext(mainThread);
        App.Options = options;
        Assets.Catalog = options.Catalog;
        Clock.Source = options.Clock;
        Rng.Seed(options.Seed);
        streams = new StreamLoop();
    }

    /// <summary>A host with a <see cref="SteppedClock"/>: the same seed and input give the same game.</summary>
    public static Host Headless(int seed = 1, Catalog? catalog = null, SteppedClock? clock = null) =>
        new(new HostOptions { Seed = seed, Catalog = catalog ?? new Catalog(), Clock = clock ?? new SteppedClock() });

    /// <summary>One frame at the target frame rate.</summary>
    public void Step() => Step(1f / App.TargetFrameRate);

    public void Step(float realDelta)
    {
        SynchronizationContext.SetSynchronizationContext(mainThread);
        (Clock.Source as SteppedClock)?.Advance(TimeSpan.FromSeconds(realDelta));
        Time.Advance(realDelta);
        Input.BeginFrame();
        Scenes.Step();
        Lifecycle.RunStarts();
        UiInput.Route();

        while (Time.TryBeginFixedStep())
        {
            Lifecycle.Run(Callbacks.FixedStep);
            Physics.Step();
            Routines.Step(Wait.FixedStep);
        }

        Lifecycle.Run(Callbacks.Frame);
        Routines.Step();
        Frames.Step();
        streams.Step();
        Tweens.Step();
        mainThread.Pump();

        ClipPlayer.StepAll();
        Lifecycle.Run(Callbacks.Animate);
        Lifecycle.Run(Callbacks.LateFrame);

        Lifecycle.Run(Callbacks.EndOfFrame);
        Routines.Step(Wait.EndOfFrame);
        Frames.StepEndOfFrame();
        mainThread.Pump();
        Lifecycle.FlushDestroyed();
        UiCanvas.LayOutAll();
    }

    /// <summary>Steps through that many real seconds.</summary>
    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Ceiling((seconds * App.TargetFrameRate) - 0.001f); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Steps until the condition holds; throws when it still does not after <paramref name="limit"/> seconds.</summary>
    public void RunUntil(Func<bool> isOver, float limit = 30)
    {
        var deadline = Time.RealElapsed + limit;
        while (!isOver())
        {
            if (Time.RealElapsed > deadline)
            {
                throw new TimeoutException($"Still waiting after {limit} s");
            }

            Step();
        }
    }

    /// <summary>Steps until the task has ended, and passes its failure on.</summary>
    public void Await(Task task, float limit = 30)
    {
        RunUntil(() => task.IsCompleted, limit);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, float)"/>
    public T Await<T>(Task<T> task, float limit = 30)
    {
        Await((Task)task, limit);
        return task.Result;
    }

    public void SetFocused(bool focused)
    {
        if (App.IsFocused != focused)
        {
            App.IsFocused = focused;
            Lifecycle.Run(Callbacks.Focus, focused);
            mainThread.Pump();
        }
    }

    /// <summary>Minimising and closing the window both arrive as a pause.</summary>
    public void SetPaused(bool paused)
    {
        if (App.IsPaused != paused)
        {
            App.IsPaused = paused;
            Lifecycle.Run(Callbacks.Pause, paused);
            mainThread.Pump();
        }
    }

    /// <summary>Drops the game where it stands, as the end of the process does: pause first to let it save.</summary>
    public void Dispose()
    {
        if (!isDisposed)
        {
            isDisposed = true;
            Statics.Reset();
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }
}
