/*
 * Supplies the sprites, texts and colours of a reward card from the constant game settings.
 * Subclasses provide at least an icon and a name, while StartColor and EndColor both read the
 * overridable Gradient.
 */
using Tolmar.Common;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;

namespace Services.SharedImplementations;

/// <summary>How one kind of reward looks. Unless it says otherwise, its card has its quality's colours or the default ones.</summary>
public abstract class AttrResolver : IRewardVisualAttributes
{
    public abstract Sprite? Icon { get; }
    public virtual Sprite? Preview => Icon;
    public abstract string LocalizedName { get; }
    public virtual string LocalizedDescription => "";
    public Color StartColor => Gradient.Start;
    public Color EndColor => Gradient.End;
    public Quality? GetQuality { get; protected init; }

    protected static SpriteLibrary Sprites => Runtime.ConstantGameSettings.spriteLibrary;
    protected static Palette Palette => Runtime.ConstantGameSettings.palette;

    /// <summary>
    /// Setting GetQuality does not change the colours by itself: a subclass must return
    /// QualityGradient here.
    /// </summary>
    protected virtual (Color Start, Color End) Gradient => (Palette.defaultGradientStart, Palette.defaultGradientEnd);

    protected (Color Start, Color End) QualityGradient
    {
        get
        {
            // A missing quality is coloured as Common.
            var colors = Palette.qualityColorSettings.GetColorSetByQuality(GetQuality ?? Quality.Common);
            return (colors.gradientStart, colors.gradientEnd);
        }
    }
}
