using System.Diagnostics;

namespace Desktop.Windowing;

/// <summary>Holds the loop to a frame rate. Deadlines follow each other, so a late wake-up is made good in the next frame.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double deadline;
    private double lastFrame;

    /// <summary>Sleeps until the next frame is due, and gives the seconds that it should stand for.</summary>
    public float Wait(int framesPerSecond)
    {
        var period = 1.0 / framesPerSecond;
        var now = clock.Elapsed.TotalSeconds;
        var isLate = now > deadline + period;
        deadline = isLate ? now : deadline + period;
        if (deadline > now)
        {
            Thread.Sleep((int)((deadline - now) * 1000));
        }

        // Measured between deadlines, so that the jitter of sleeping does not show as jitter in movement.
        var delta = deadline - lastFrame;
        lastFrame = deadline;
        return (float)delta;
    }

    /// <summary>Lets the next frame start at once, and gives the seconds since the last one started.</summary>
    public float Skip()
    {
        var now = clock.Elapsed.TotalSeconds;
        var delta = now - lastFrame;
        (deadline, lastFrame) = (now, now);
        return (float)delta;
    }
}
