using System.Runtime.CompilerServices;

namespace Engine.Tweening;

public enum LoopMode
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time that starts by itself, on real time unless told otherwise, and is set up through <see cref="TweenSetup"/>.
/// It goes on while its target is inactive and dies with its target. Tasks await it and routines yield it; both go on when it ends
/// or is killed.
/// </summary>
public abstract class Tween : Wait
{
    private TaskCompletionSource? completion;
    private float position;
    private bool hasBegun;
    private bool hasEnded;

    protected Tween()
    {
        Tweens.Add(this);
    }

    /// <summary>False once the tween has ended or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !IsPaused;

    public bool IsPaused { get; set; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; protected set; }

    public override bool KeepWaiting => IsActive;

    internal object? Target { get; set; }

    internal bool UsesGameTime { get; set; }

    internal bool IsNested { get; set; }

    internal float Delay { get; set; }

    /// <summary>Negative for ever.</summary>
    internal int Loops { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Overshoot { get; set; } = Eases.DefaultOvershoot;


    internal Action? Started { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    internal float TotalLength => Loops < 0 ? float.PositiveInfinity : Delay + (Duration * Loops);

    public static TweenSequence Sequence() => new();

    public static ValueTween<float> To(Func<float> get, Action<float> set, float to, float duration) =>
        new(get, set, to, duration, Maths.LerpUnclamped);

    public static ValueTween<int> To(Func<int> get, Action<int> set, int to, float duration) =>
        new(get, set, to, duration, static (a, b, t) => (int)Math.Round(a + (((double)b - a) * t)));

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(get, set, to, duration, Vector2.Lerp);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(get, set, to, duration, Vector3.Lerp);

    public static ValueTween<Quaternion> To(Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float duration) =>
        new(get, set, to, duration, Quaternion.Slerp);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color to, float duration) =>
        new(get, set, to, duration, Color.Lerp);

    /// <summary>Reports a number going from one value to another.</summary>
    public static ValueTween<float> Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    public static TweenSequence After(float delay, Action action) => Sequence().AppendInterval(delay).AppendCallback(action);

    /// <summary>Kills the tweens of that target; a node also stands for its components.</summary>
    public static void KillAll(object target, bool complete = false) => Tweens.Kill(target, complete);

    /// <summary>Stops where it stands, or first jumps to the end and runs the callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (IsActive && complete && Loops >= 0)
        {
            Seek(TotalLength);
        }

        if (IsActive)
        {
            IsActive = false;
            OnKilled();
            Log.Guard(Killed);
            completion?.SetResult();
        }
    }

    public void Complete() => Kill(complete: true);

    public Task AsTask() => IsActive ? (completion ??= new TaskCompletionSource()).Task : Task.CompletedTask;

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    internal void Advance()
    {
        if (!IsPaused)
        {
            Seek(position + (UsesGameTime ? Time.Delta : Time.RealDelta));
        }

        if (hasEnded)
        {
            Kill();
        }
    }

    /// <summary>Moves to a time on the tween's own line, delay and loops included. Sequences also move their steps backwards.</summary>
    internal void Seek(float time)
    {
        if (Target is IDestructible { IsDestroyed: true })
        {
            Kill();
        }

        var previous = position - Delay;
        position = time;
        var reachedEnd = time >= TotalLength;
        if (!IsActive || (time < Delay && (!hasBegun || previous < 0)) || (hasEnded && reachedEnd))
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            Log.Guard(Started);
        }

        hasEnded = reachedEnd;
        Show(time - Delay, previous);
        if (reachedEnd && IsActive)
        {
            Log.Guard(Completed);
        }
    }

    protected float Eased(float progress) => Ease.At(progress, Overshoot);

    /// <summary>Runs once, when the delay is over: the moment to read the starting value.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Shows a time within one loop; a negative one is before its start.</summary>
    protected abstract void Apply(float time);

    protected virtual void OnKilled()
    {
    }

    private void Show(float time, float previous)
    {
        var loop = LoopAt(time);
        if (LoopMode == LoopMode.Restart && loop > LoopAt(previous))
        {
            Apply(Duration);
            Apply(-1);
        }

        var inLoop = hasEnded ? Duration : time - (loop * Duration);
        Apply(LoopMode == LoopMode.Yoyo && loop % 2 == 1 ? Duration - inLoop : inLoop);
    }

    private int LoopAt(float time) => Duration <= 0 ? 0 : Maths.Clamp((int)(time / Duration), 0, Loops < 0 ? int.MaxValue : Loops - 1);
}
