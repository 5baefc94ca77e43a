using Tolmar.Domain;

namespace Tolmar.Common;

/// <summary>The colours of qualities and ability domains, and the gradient behind each kind of resource.</summary>
public sealed class Palette : Asset
{
    public QualityColorSettings qualityColorSettings = new();
    public AbilityDomainColorSettings abilityDomainColorSettings = new();
    public Color defaultGradientStart;
    public Color defaultGradientEnd;
    public Color coinStart;
    public Color coinEnd;
    public Color gemStart;
    public Color gemEnd;
    public Color energyStart;
    public Color energyEnd;
    public Color partStart;
    public Color partEnd;
    public Color keyStart;
    public Color keyEnd;
    public Color heroReceiptStart;
    public Color heroReceiptEnd;
    public Color warningColor;
}
