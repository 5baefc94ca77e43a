using AbilitySystemNextGen.Extensions;

namespace UI.FxTools;

/// <summary>Sizes the emitters of an area effect: to the ability's radius, or along a curve over the effect's own time.</summary>
public sealed class ShapeRadiusByLifeTime : RadiusSupportedFX
{
    public float max = float.MaxValue;
    public float min;
    public Curve value = Curve.Constant(1);
    public bool externalCurve;

    /// <summary>Also scales the emitters that have no shape.</summary>
    public bool updateScale;

    private Particles mainPs = null!;
    private List<Particles> ps = [];

    public override void Activate() => mainPs.Play();

    public override void Release() => mainPs.Stop();

    protected override void OnCreate()
    {
        mainPs = Node.Require<Particles>();
        ps = Node.GetAllInChildren<Particles>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        var current = externalCurve ? radius : min + (max - min) * value.Evaluate(mainPs.PlaybackTime);
        foreach (var emitter in ps)
        {
            emitter.ShapeRadius = current;
            if (updateScale && emitter.Shape == EmitterShape.None)
            {
                emitter.Node.LocalScale = new Vector3(current);
            }
        }
    }
}
