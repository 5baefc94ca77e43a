namespace Tolmar.Common;

/// <summary>A wait that goes on while game time is stopped. It counts its own time, so it serves once.</summary>
public sealed class WaitForUnscaledSeconds(float duration) : Wait
{
    private float waited;

    public override bool KeepWaiting => (waited += Time.RealDelta) < duration;
}
