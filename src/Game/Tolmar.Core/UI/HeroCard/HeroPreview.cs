/*
 * Draws a hero from a config: Build looks the hero up by name, colours the background by its
 * quality, then sets the portrait and the level. A later call with another name overwrites all of
 * these, so one preview can serve many heroes.
 */
namespace UI.HeroCard;

/// <param name="heroName">With none, nothing is drawn.</param>
/// <param name="levelOverride">Shown instead of the hero's own level.</param>
public readonly record struct HeroPreviewConfig(
    string? heroName, bool showLevel = false, bool grayscaleBg = false, bool grayscalePreview = false, int? levelOverride = null);

/// <summary>A hero's portrait on the colours of its quality.</summary>
public class HeroPreview : Component
{
    public UiImage mainImage = null!;
    public UiText levelText = null!;
    public Node levelTextContainer = null!;
    public RndRadialShadowed background = null!;
    public Material grayscaleMaterial = null!;

    public void Build(HeroPreviewConfig config)
    {
        // Returns before touching the view, which keeps whatever it showed before.
        if (string.IsNullOrEmpty(config.heroName))
        {
            return;
        }

        var hero = Runtime.BattleModule.CharacterById(config.heroName);
        var colors = Runtime.ConstantGameSettings.palette.qualityColorSettings.GetColorSetByQuality(hero.Quality);
        background.StartColor = colors.gradientStart;
        background.EndColor = colors.gradientEnd;
        background.DepthColor = colors.background;
        background.Saturation = config.grayscaleBg ? 0 : 1;
        mainImage.Sprite = hero.Meta.preview;
        // Cleared rather than left alone, since a reused preview may still hold the grey material.
        mainImage.Material = config.grayscalePreview ? grayscaleMaterial : null;
        // Only null falls back to the hero's level; an override of 0 is shown as 0.
        levelText.Text = $"{config.levelOverride ?? hero.Level}";
        levelTextContainer.Active = config.showLevel;
    }
}
