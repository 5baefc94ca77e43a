namespace AbilitySystemNextGen.Extensions.FX;

/// <summary>An effect that looks the same whatever its radius.</summary>
public sealed class NoopRadiusSupportFX : RadiusSupportedFX
{
    public override void Activate()
    {
    }

    public override void Release()
    {
    }
}
