namespace Engine;

/// <summary>
/// Something a routine yields. A routine may also yield null (one frame), another enumerator (run in place), a
/// <see cref="Routine"/>, a tween or a task. Derive from this class for a wait of your own; it is asked once a frame.
/// </summary>
public abstract class Wait : IShared
{
    /// <summary>Resumes at the end of this frame; yielded at the end of a frame, at the end of the next.</summary>
    public static Wait EndOfFrame { get; } = new Condition(static () => false);

    /// <summary>Resumes after the next fixed step.</summary>
    public static Wait FixedStep { get; } = new Condition(static () => false);

    public abstract bool KeepWaiting { get; }

    /// <summary>Game time. The object may be kept and yielded again.</summary>
    public static Wait Seconds(float seconds) => new Timed(seconds, realTime: false);

    /// <summary>Real time. The object may be kept and yielded again.</summary>
    public static Wait RealSeconds(float seconds) => new Timed(seconds, realTime: true);

    public static Wait Until(Func<bool> isOver) => new Condition(() => !isOver());

    public static Wait While(Func<bool> goesOn) => new Condition(goesOn);

    /// <summary>The routine that yields it keeps the deadline.</summary>
    internal sealed class Timed(float seconds, bool realTime) : Wait
    {
        public float Length => seconds;

        public bool RealTime => realTime;

        public override bool KeepWaiting => false;
    }

    private sealed class Condition(Func<bool> goesOn) : Wait
    {
        public override bool KeepWaiting => goesOn();
    }
}
