/*
 * Shows currentHealth and healthAfterDamage as two layers, which ShowLayer writes either to the
 * sliders or to the material. Init and Sync set both layers at once, while DecreaseHealth makes
 * one jump and leaves a trail that OnFrame eases for the other. OnFrame also plays the short punch
 * of the scale. OnStart copies the node's built-in material unless UseDifferentMaterial has
 * already supplied one.
 */
namespace UI;

/// <summary>
/// A health bar whose lost part trails behind. It shows through two sliders when it has both, and otherwise through its own copy of
/// the material of its node's image or mesh.
/// </summary>
public sealed class HealthBarComponent : Component
{
    private const string HealthCurrent = "_HealthCurrent";
    private const string HealthTotal = "_HealthTotal";
    private const string HealthDamage = "_HealthDamage";
    private const float TrailTime = 0.4f;
    private const float PunchTime = 0.1f;

    /// <summary>The lowest share of the total that a decrease leaves showing.</summary>
    public float minKoef;

    public bool denyScale;
    public bool denyAnimate;
    public float totalHealth = 100;
    public float currentHealth = 100;
    public float healthAfterDamage = 100;
    public UiSlider? hpSlider;
    public UiSlider? whiteSlider;

    private MeshView? meshRenderer;
    private UiImage? image;
    private Material? material;
    private Vector3 initialScale;
    /// <summary>
    /// Infinity means that no punch is running; DecreaseHealth starts one by setting 0.
    /// </summary>
    private float punchAge = float.PositiveInfinity;
    private (bool IsHealthLayer, float From, float To, float Age)? trail;

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(hpSlider), nameof(whiteSlider))]
    private bool withSliders => hpSlider is not null && whiteSlider is not null;

    public void Init(float total) => Init(total, total);

    public void Init(float total, float value)
    {
        (totalHealth, currentHealth, healthAfterDamage, trail) = (total, value, value, null);
        Sync();
    }

    public void Sync()
    {
        if (totalHealth > 0 && withSliders)
        {
            hpSlider.Max = whiteSlider.Max = totalHealth;
        }
        else if (totalHealth > 0)
        {
            material?.SetFloat(HealthTotal, totalHealth);
        }

        ShowLayer(isHealthLayer: true, currentHealth);
        ShowLayer(isHealthLayer: false, healthAfterDamage);
    }

    /// <summary>A negative decrease raises the health.</summary>
    public void DecreaseHealth(float decreaseValue)
    {
        // With a total of 100 and minKoef 0.1, taking 95 from 100 leaves 10, not 5. On a heal this
        // value may pass the total: 90 raised by 20 gives 110 here, and only currentHealth is
        // capped, at 100.
        healthAfterDamage = MathF.Max(currentHealth - decreaseValue, totalHealth * minKoef);
        currentHealth = MathF.Min(healthAfterDamage, totalHealth);
        // A trail left running would overwrite on the next frame what Sync shows.
        trail = null;
        if (denyAnimate)
        {
            Sync();
        }
        else
        {
            StartTrail(isDamage: decreaseValue > 0);
        }

        // The size of the change counts, not its sign, so heals of 1 or more punch as well.
        if (MathF.Abs(decreaseValue) >= 1 && !denyScale)
        {
            punchAge = 0;
        }
    }

    /// <summary>The size that the bar returns to after a punch.</summary>
    public void SetRestScale(Vector3 scale) => Node.LocalScale = initialScale = scale;

    /// <summary>Has no effect on a bar of sliders.</summary>
    public void UseDifferentMaterial(Material other)
    {
        if (withSliders)
        {
            return;
        }

        material = other.Copy();
        // An image wins over a mesh when the node has both.
        if (Node.TryGet(out image))
        {
            image.Material = material;
        }
        else if (Node.TryGet(out meshRenderer))
        {
            meshRenderer.Material = material;
        }

        Sync();
    }

    protected override void OnCreate()
    {
        (meshRenderer, image) = (Node.Get<MeshView>(), Node.Get<UiImage>());
        initialScale = Node.LocalScale;
    }

    protected override void OnStart()
    {
        if (material is null && (image?.Material ?? meshRenderer?.Material) is { } builtIn)
        {
            UseDifferentMaterial(builtIn);
        }

        // UseDifferentMaterial returns early for sliders, so they get their first values here.
        Sync();
    }

    protected override void OnFrame()
    {
        if (trail is var (isHealthLayer, from, to, age))
        {
            age += Time.RealDelta;
            ShowLayer(isHealthLayer, Maths.Lerp(from, to, Ease.OutQuad.At(age / TrailTime)));
            trail = age < TrailTime ? (isHealthLayer, from, to, age) : null;
        }

        if (punchAge < 2 * PunchTime)
        {
            punchAge += Time.Delta;
            var phase = punchAge / PunchTime;
            // InBack dips below zero before it rises, so the bar shrinks slightly first. The swell
            // is added to x and y, not multiplied: a rest scale of 1 peaks near 2 after 0.1 s and
            // is back by 0.2 s.
            var swell = phase < 1 ? Ease.InBack.At(phase) : 1 - Ease.OutQuad.At(phase - 1);
            Node.LocalScale = initialScale + new Vector3(swell, swell, 0);
        }
    }

    // One layer jumps and the other eases after it. The sliders and the material name their layers the opposite way round.
    private void StartTrail(bool isDamage)
    {
        // On damage the sliders ease healthAfterDamage and the material eases HealthCurrent; on a
        // heal each eases its other layer. A decrease of 0 counts as a heal.
        var easesHealthLayer = withSliders != isDamage;
        ShowLayer(!easesHealthLayer, easesHealthLayer ? healthAfterDamage : currentHealth);
        // Starts from what the layer shows now, so a hit during a running trail carries on from
        // there without a jump.
        var shown = withSliders
            ? (easesHealthLayer ? hpSlider : whiteSlider).Value
            : material?.GetFloat(easesHealthLayer ? HealthCurrent : HealthDamage) ?? 0;
        trail = (easesHealthLayer, shown, easesHealthLayer ? currentHealth : healthAfterDamage, 0);
        if (!withSliders && Log.Filter == LogLevel.Info)
        {
            Log.Info($"{(isDamage ? '+' : '-')}HealthCurrent = {currentHealth} HealthAfterDamage = {healthAfterDamage}");
        }
    }

    private void ShowLayer(bool isHealthLayer, float value)
    {
        if (withSliders)
        {
            (isHealthLayer ? hpSlider : whiteSlider).Value = value;
        }
        else
        {
            material?.SetFloat(isHealthLayer ? HealthCurrent : HealthDamage, value);
        }
    }
}
