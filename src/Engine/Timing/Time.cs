namespace Engine;

/// <summary>Frame time in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>After a hitch, game time moves by no more than this.</summary>
    private const float LongestStep = 0.1f;

    private static double elapsed;
    private static double realElapsed;
    private static long fixedSteps;
    private static float frameDelta;

    static Time() => Statics.OnReset(() =>
    {
        (elapsed, realElapsed, fixedSteps, frameDelta) = (0, 0, 0, 0);
        (Scale, RealDelta, Frame, InFixedStep) = (1, 0, 0, false);
    });

    /// <summary>0 stops fixed steps and scaled waits, but not frames. A change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time of this frame; inside a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta => InFixedStep ? FixedDelta : frameDelta;

    public static float RealDelta { get; private set; }

    public static float Elapsed => (float)elapsed;

    public static float RealElapsed => (float)realElapsed;

    public static int Frame { get; private set; }

    public static bool InFixedStep { get; private set; }

    /// <summary>For deadlines, which single precision would blur after some hours of play.</summary>
    internal static double Precise(bool realTime) => realTime ? realElapsed : elapsed;

    internal static void Advance(float realDelta)
    {
        Frame++;
        RealDelta = realDelta;
        realElapsed += realDelta;
        frameDelta = Math.Min(realDelta, LongestStep) * Scale;
        elapsed += frameDelta;
    }

    internal static bool TryBeginFixedStep()
    {
        InFixedStep = (fixedSteps + 1) * (double)FixedDelta <= elapsed;
        fixedSteps += InFixedStep ? 1 : 0;
        return InFixedStep;
    }
}
