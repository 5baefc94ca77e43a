using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A load or unload that is carried out at the start of a later frame. Tasks await it and routines yield it.</summary>
public sealed class SceneOperation : Wait
{
    private const float ReadyToActivate = 0.9f;

    /// <summary>
    /// How long a held load may build in one frame before it goes on in the next: about a third of a frame, so that the frames
    /// under a loading cover keep their pace. A load that may activate builds all at once.
    /// </summary>
    private static readonly TimeSpan HeldShare = TimeSpan.FromMilliseconds(6);

    private readonly TaskCompletionSource completion = new();
    private readonly Func<IEnumerable<Node?>> build;
    private readonly Func<List<Node>, Scene> activate;
    private readonly List<Node> roots = [];
    private IEnumerator<Node?>? stages;
    private bool isBuilt;

    /// <summary>A load: the roots are built, in frames of their own while activation is held back, and then put in place.</summary>
    internal SceneOperation(Func<IEnumerable<Node?>> build, Func<List<Node>, Scene> activate)
    {
        this.build = build;
        this.activate = activate;
    }

    /// <summary>Work that has nothing to build.</summary>
    internal SceneOperation(Func<Scene> work)
        : this(() => [], _ => work())
    {
    }

    /// <summary>While false the load builds its scene and stops at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>The scene that was loaded or unloaded, once done.</summary>
    public Scene? Scene { get; private set; }

    public Task Task => completion.Task;

    public override bool KeepWaiting => !IsDone;

    public TaskAwaiter GetAwaiter() => completion.Task.GetAwaiter();

    internal void Advance()
    {
        try
        {
            if (!Build(AllowActivation ? TimeSpan.MaxValue : HeldShare))
            {
                return;
            }

            Progress = ReadyToActivate;
            if (!AllowActivation)
            {
                return;
            }

            Scene = activate(roots);
        }
        catch (Exception exception)
        {
            stages?.Dispose();
            IsDone = true;
            Log.Exception(exception, "A scene could not be loaded");
            completion.SetException(exception);
            return;
        }

        Progress = 1;
        IsDone = true;
        completion.SetResult();
    }

    /// <summary>Builds on until the roots are all there or the share of this frame is used up, and tells whether they are there.</summary>
    private bool Build(TimeSpan share)
    {
        if (isBuilt)
        {
            return true;
        }

        var start = Stopwatch.GetTimestamp();
        stages ??= build().GetEnumerator();
        while (stages.MoveNext())
        {
            if (stages.Current is { } root)
            {
                roots.Add(root);
            }

            if (Stopwatch.GetElapsedTime(start) >= share)
            {
                return false;
            }
        }

        stages.Dispose();
        isBuilt = true;
        return true;
    }
}
