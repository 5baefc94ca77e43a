/*
 * Resolves hero stones from the named hero's settings, or from a generic card for the given
 * quality when no name is passed.
 */
using Tolmar.Common;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using UI;

namespace Services.SharedImplementations;

/// <summary>The stones of a named hero, or a card that stands for those of some hero.</summary>
public class HeroPartAttrResolver : AttrResolver
{
    private readonly CharacterMetaInfo? hero;

    public HeroPartAttrResolver(string? heroName, Quality? quality)
    {
        // The name must match exactly: First throws on an unknown hero, and only a null or empty
        // name leads to the card.
        hero = string.IsNullOrEmpty(heroName)
            ? null
            : Runtime.ConstantGameSettings.battleConfig.characters.First(character => character.Name == heroName);
        GetQuality = hero?.quality ?? quality;
    }

    /// <summary>
    /// The test is on the hero and not on the picture, so a named hero without a preview gives null
    /// and not a card.
    /// </summary>
    public override Sprite? Icon => hero == null ? Card?.CardIcon : hero.preview;
    public override Sprite? Preview => hero == null ? Card?.CardPreview : hero.previewLarge;

    public override string LocalizedName =>
        hero == null ? Localization.Text("common.herostone.name") : HeroLocalizeFormatter.GetHeroName(hero.Name);

    /// <summary>
    /// For a named hero the description is the hero's class.
    /// </summary>
    public override string LocalizedDescription =>
        hero == null ? Localization.Text("common.herostone.description") : HeroLocalizeFormatter.GetHeroClass(hero.Name);

    protected override (Color, Color) Gradient => QualityGradient;

    private HeroQualityCard? Card =>
        GetQuality == null ? Sprites.heroCardUnknown : Sprites.heroCards.FirstOrDefault(card => card.Quality == GetQuality);
}
