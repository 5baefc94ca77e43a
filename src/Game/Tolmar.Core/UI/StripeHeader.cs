/*
 * Writes one translated term into two texts and colours them, the back one by its outline and the
 * front one by its fill. OnCreate applies the fields as they stand. Afterwards the Term and
 * ShadowColor setters refresh the texts, while a direct write to a field shows only once
 * UpdateColors or Translate runs.
 */
namespace UI;

/// <summary>A title on a stripe, written twice: a face over a shadow.</summary>
public sealed class StripeHeader : UiComponent
{
    public UiText backTextElem = null!;
    public UiText frontTextElem = null!;
    public Color backTextColor;
    public bool usePresetShadowColor;
    public StripeColor shadowColor;
    public Color frontTextColor = Color.White;
    public Stripe stripe = null!;
    public string term = "";

    public Stripe Stripe => stripe;

    /// <summary>Shows only while <see cref="usePresetShadowColor"/> is off.</summary>
    public StripeColor ShadowColor
    {
        set
        {
            // Goes into backTextColor and leaves shadowColor alone, which is the field that the
            // preset reads.
            backTextColor = Stripe.GetShadowColor(value);
            UpdateColors();
        }
    }

    public string Term
    {
        get => term;
        set => ForceTranslate(value);
    }

    public void UpdateColors()
    {
        backTextElem.OutlineColor = usePresetShadowColor ? Stripe.GetShadowColor(shadowColor) : backTextColor;
        frontTextElem.Color = frontTextColor;
    }

    public void Translate() => backTextElem.Text = frontTextElem.Text = Localization.Text(term);

    public void ForceTranslate(string nextTerm)
    {
        term = nextTerm;
        Translate();
    }

    protected override void OnCreate()
    {
        UpdateColors();
        Translate();
    }
}
