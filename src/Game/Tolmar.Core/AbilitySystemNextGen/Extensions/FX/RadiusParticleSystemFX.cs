namespace AbilitySystemNextGen.Extensions.FX;

/// <summary>Scales an emitter to the radius, once, when it is activated.</summary>
public sealed class RadiusParticleSystemFX : RadiusSupportedFX
{
    private const float SkyHeight = 20;

    // The axes that are scaled.
    public bool x = true;
    public bool y = true;
    public bool z = true;

    /// <summary>The diameter that the emitter has unscaled.</summary>
    public int initialScale = 1;

    /// <summary>Lifts the emitter into the sky, for things that fall.</summary>
    public bool defaultY;

    /// <summary>A growing blast is shown at its full size from the start.</summary>
    public bool skipRadiusCurve;

    private Particles? ps;

    public override void Activate()
    {
        var emitter = (ps ??= Node.GetInChildren<Particles>(includeInactive: true))?.Node ?? Node;
        if (defaultY)
        {
            emitter.Position = emitter.Position with { Y = SkyHeight };
        }

        var scale = (skipRadiusCurve && useRadiusCurve ? finalRadius : radius) / initialScale * 2;
        emitter.LocalScale = new Vector3(x ? scale : 1, y ? scale : 1, z ? scale : 1);
    }

    public override void Release()
    {
    }
}
