/*
 * Each hit starts a Squash routine that offsets the model's scale, and the selection marker's with
 * it, along three curves. IsEnabled is read once, in OnStart, so it must be set before then.
 */
using System.Collections;
using Tools;

namespace Enemy;

/// <summary>Squashes and stretches the model at every hit. The curves are added to its scale.</summary>
public sealed class HitEffect : Component
{
    private Node? model;
    private Node? selectedIndicator;
    private Vector3 initialScale;
    private Vector3 initialIndicatorScale;

    public bool IsEnabled { get; set; }

    public float Speed { get; set; } = 1;

    public Easings.Functions Easing { get; set; }

    public Curve ScaleXCurve { get; set; } = Curve.Constant(0);

    public Curve ScaleYCurve { get; set; } = Curve.Constant(0);

    public Curve ScaleZCurve { get; set; } = Curve.Constant(0);

    public void TestHit()
    {
        if (model != null && Node.ActiveInScene)
        {
            StartRoutine(Squash());
        }
    }

    protected override void OnStart()
    {
        if (IsEnabled)
        {
            Node.Require<Combatant>().OnHit += (_, _, _) => TestHit();
            model = EnemyDesignerData.FindEnemyModel(Node);
            selectedIndicator = Node.Find("SelectedIndicator");
            initialIndicatorScale = selectedIndicator?.LocalScale ?? Vector3.One;
        }
    }

    private IEnumerator Squash()
    {
        // Zero means not yet taken. The base is read once, at the first squash, so an overlapping
        // hit cannot mistake a stretched scale for it.
        if (initialScale == Vector3.Zero)
        {
            initialScale = model!.LocalScale;
        }

        // Lasts 1 / Speed seconds, so Speed 2 takes half a second. Speed must be above 0, or t
        // never passes 1.
        for (var t = Time.Delta * Speed; t <= 1; t += Time.Delta * Speed)
        {
            var eased = Easings.Interpolate(t, Easing);
            Stretch(new Vector3(ScaleXCurve.Evaluate(eased), ScaleYCurve.Evaluate(eased), ScaleZCurve.Evaluate(eased)));
            yield return null;
        }

        // The loop can stop short of the curves' end, so the base scale is restored explicitly.
        Stretch(Vector3.Zero);
    }

    private void Stretch(Vector3 amount)
    {
        model!.LocalScale = initialScale + amount;
        selectedIndicator?.LocalScale = initialIndicatorScale + amount;
    }
}
