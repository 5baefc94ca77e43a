using System.Collections;
using Tools;

namespace Enemy;

/// <summary>Squashes and stretches the model at every hit. The curves are added to its scale.</summary>
public sealed class HitEffect : Component
{
    private Node? _model;
    private Node? _selectedIndicator;
    private Vector3 _initialScale;
    private Vector3 _initialIndicatorScale;

    public bool IsEnabled { get; set; }

    public float Speed { get; set; } = 1;

    public Easings.Functions Easing { get; set; }

    public Curve ScaleXCurve { get; set; } = Curve.Constant(0);

    public Curve ScaleYCurve { get; set; } = Curve.Constant(0);

    public Curve ScaleZCurve { get; set; } = Curve.Constant(0);

    public void TestHit()
    {
        if (_model != null && Node.ActiveInScene)
        {
            StartRoutine(Squash(_model));
        }
    }

    protected override void OnStart()
    {
        if (IsEnabled)
        {
            Node.Require<Combatant>().OnHit += (_, _, _) => TestHit();
            _model = EnemyDesignerData.FindEnemyModel(Node);
            _selectedIndicator = Node.Find("SelectedIndicator");
            _initialIndicatorScale = _selectedIndicator?.LocalScale ?? Vector3.One;
        }
    }

    private IEnumerator Squash(Node model)
    {
        if (_initialScale == Vector3.Zero)
        {
            _initialScale = model.LocalScale;
        }

        for (var t = Time.Delta * Speed; t <= 1; t += Time.Delta * Speed)
        {
            var eased = Easings.Interpolate(t, Easing);
            Stretch(model, new Vector3(ScaleXCurve.Evaluate(eased), ScaleYCurve.Evaluate(eased), ScaleZCurve.Evaluate(eased)));
            yield return null;
        }

        Stretch(model, Vector3.Zero);
    }

    private void Stretch(Node model, Vector3 amount)
    {
        model.LocalScale = _initialScale + amount;
        _selectedIndicator?.LocalScale = _initialIndicatorScale + amount;
    }
}
