namespace Tools;

/// <summary>Answers yes at first, then every n frames, and whenever the longest delay has passed in game time.</summary>
public sealed class EveryNFrames(int n, float maxDelay)
{
    private readonly int startFrame = Time.Frame;
    private float prevTime = Time.Elapsed;
    private bool firstCall = true;

    public EveryNFrames(float seconds, float maxDelay)
        : this(Math.Max(1, Maths.RoundToInt(App.TargetFrameRate * seconds)), maxDelay)
    {
    }

    public bool Apply()
    {
        var isDue = firstCall || (Time.Frame - startFrame) % n == 0 || Time.Elapsed - prevTime >= maxDelay;
        firstCall = false;
        if (isDue)
        {
            prevTime = Time.Elapsed;
        }

        return isDue;
    }
}
