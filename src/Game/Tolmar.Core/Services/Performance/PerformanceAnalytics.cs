using System.Collections;

namespace Services;

/// <summary>Samples the frame rate and condenses it every two seconds, until an analytics event asks for the mean.</summary>
public sealed class PerformanceAnalytics : Component
{
    private const float CondenseSeconds = 2;

    private readonly List<float> fpsValues = [];
    private FpsCounter fpsCounter = null!;
    private ReportValue? currentReport;
    private float prevValue = 60;

    /// <summary>Until the next condensing, further calls repeat the same answer.</summary>
    public float GetAndResetFrameMeanFps()
    {
        prevValue = currentReport?.Mean ?? prevValue;
        currentReport = null;
        return prevValue;
    }

    protected override void OnCreate()
    {
        fpsCounter = Node.Add<FpsCounter>();
        StartRoutine(Condense());
    }

    protected override void OnFrame()
    {
        if (!float.IsNaN(fpsCounter.Fps))
        {
            fpsValues.Add(fpsCounter.Fps);
        }
    }

    private IEnumerator Condense()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CondenseSeconds);
            if (fpsValues.Count > 0)
            {
                var report = ReportValue.FromSamples(fpsValues);
                fpsValues.Clear();
                currentReport = currentReport is { } earlier ? ReportValue.Merge(earlier, report) : report;
            }
        }
    }
}
