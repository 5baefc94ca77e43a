using System.Collections;

namespace Services;

/// <summary>Measures the frame rate over half-second windows of real time.</summary>
public sealed class FpsCounter : Component
{
    private const float Frequency = 0.5f;

    /// <summary>0 until the first window has ended.</summary>
    public float Fps { get; private set; }

    protected override void OnStart() => StartRoutine(Measure());

    private IEnumerator Measure()
    {
        while (true)
        {
            var (frame, time) = (Time.Frame, Time.RealElapsed);
            yield return Wait.RealSeconds(Frequency);
            Fps = (float)((Time.Frame - frame) / (Time.RealElapsed - time));
        }
    }
}
