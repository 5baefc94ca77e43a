namespace Tools;

/// <summary>A rotator that can be kicked to another speed and eases back to its own.</summary>
public sealed class BurstTransformRotator : TransformRotator
{
    private Tween? burstSequence;
    private float? originalRotationSpeed;

    public void Burst(float burstRotationSpeed, float duration)
    {
        if (originalRotationSpeed is not { } original)
        {
            return;
        }

        burstSequence?.Kill();
        rotationSpeed = burstRotationSpeed;
        burstSequence = Tween.Value(burstRotationSpeed, original, duration, speed => rotationSpeed = speed)
            .SetEase(Ease.OutCirc)
            .SetTarget(this)
            .OnGameTime();
    }

    protected override void OnCreate() => originalRotationSpeed = rotationSpeed;
}
