namespace AdsStatsInternal;

public interface IFpsProvider
{
    /// <summary>The mean frame rate since the previous call.</summary>
    float GetAndResetFrameMeanFps();
}
