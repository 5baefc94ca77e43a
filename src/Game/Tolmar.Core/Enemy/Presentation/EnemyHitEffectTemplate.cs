namespace Enemy;

/// <summary>The shape of one squash, for sharing between enemies.</summary>
public sealed class EnemyHitEffectTemplate
{
    public float speed = 1;
    public Curve animationCurveScaleX = Curve.Constant(1);
    public Curve animationCurveScaleY = Curve.Constant(1);
    public Curve animationCurveScaleZ = Curve.Constant(1);
}
