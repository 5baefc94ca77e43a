/*
 * Sets crown, background colour and name of a badge together when its quality is assigned.
 */
using Tolmar.Common;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.TextUtils;

namespace Tolmar.UI.Common;

public readonly record struct SpriteByQualityConfig(Quality Quality, Sprite? Sprite);

/// <summary>The badge that names a quality, in its colour and with its crown.</summary>
public sealed class QualityLabel : UiComponent
{
    public Palette palette = null!;
    public TextBinding labelText = null!;
    public UiImage background = null!;
    public UiImage crown = null!;
    public List<SpriteByQualityConfig> qualityCrown = [];

    private Dictionary<Quality, Sprite?>? crowns;

    public Quality Quality
    {
        set
        {
            // The table is built on first use, so later changes to qualityCrown are not seen. Each
            // quality needs exactly one row: a missing or duplicate one throws.
            crown.Sprite = (crowns ??= qualityCrown.ToDictionary(config => config.Quality, config => config.Sprite))[value];
            background.Color = palette.qualityColorSettings.GetColorSetByQuality(value).background;
            // The term comes from the enum member's name, so renaming a member changes the key.
            labelText.Term = "rarity." + value.ToString().ToLowerInvariant();
            Rect.RebuildLayout();
        }
    }
}
