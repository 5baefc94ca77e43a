namespace AdsStatsInternal;

/// <summary>Reads the frame rate from the runtime's sampler; 0 while there is none.</summary>
public sealed class RuntimeFpsProvider : IFpsProvider
{
    public float GetAndResetFrameMeanFps() => Runtime.IsCreated ? Runtime.PerformanceAnalytics?.GetAndResetFrameMeanFps() ?? 0 : 0;
}
