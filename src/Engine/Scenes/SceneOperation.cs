using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A load or unload that is carried out at the start of a later frame. Tasks await it and routines yield it.</summary>
public sealed class SceneOperation : Wait
{
    private const float ReadyToActivate = 0.9f;

    private readonly TaskCompletionSource completion = new();
    private readonly Func<Scene> work;

    internal SceneOperation(Func<Scene> work)
    {
        this.work = work;
    }

    /// <summary>While false the load stops at a progress of 0.9.</summary>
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
        Progress = ReadyToActivate;
        if (!AllowActivation)
        {
            return;
        }

        try
        {
            Scene = work();
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception, "A scene could not be loaded");
            completion.SetException(exception);
            return;
        }

        Progress = 1;
        IsDone = true;
        completion.SetResult();
    }
}
