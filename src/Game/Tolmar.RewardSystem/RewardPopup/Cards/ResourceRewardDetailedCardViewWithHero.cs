/*
 * Shows a hero's tokens counting up against the number needed for the next rating, with a slider
 * that follows the count. Fill sets rating, max and Progress before it calls the base Fill,
 * because the label's suffix is made from max. When the count ends at max or above, OnCounted
 * announces an unlock or an upgrade.
 */
using Tolmar.Domain;

namespace Tolmar.RewardSystem;

/// <summary>The large card of a hero's tokens. It tells when they are enough to open or promote the hero.</summary>
public sealed class ResourceRewardDetailedCardViewWithHero : ResourceRewardCountingCard
{
    public UiSlider progressSlider = null!;
    public ClipPlayer readyToUpgrade = null!;
    public ClipPlayer idle = null!;
    public UiText unlockLabel = null!;

    /// <summary>The tokens needed for the next rating; 0 at the highest.</summary>
    private int max;

    private int rating;

    protected override string Suffix => $"/{Digits(max)}";

    public override void PlayIntro()
    {
        base.PlayIntro();
        Runtime.SoundsManager.UI.PlayChestTokenHeroAppears();
    }

    protected override void Fill(IRewardItem item, IRewardVisualAttributes look)
    {
        if (item is not RewardHeroPart tokens)
        {
            return;
        }

        var hero = Runtime.BattleModule.CharacterById(tokens.HeroName);
        var owned = (int)Runtime.ResourceSettings.MagicParts(tokens.HeroName).Value;
        (rating, max) = (hero.Rating, hero.Rating >= hero.MaxRating ? 0 : hero.PartsToNextRating);
        // The amount owned already includes this reward, so 30 owned with 10 new counts from 20 to
        // 30.
        Progress = (owned - tokens.Value, owned);
        progressSlider.Max = max;
        OnCount(owned - tokens.Value);
        ShowRarity(item, "hero.rarity.");
        base.Fill(item, look);
    }

    protected override void PlayCountSound() => Runtime.SoundsManager.UI.PlayChestToken();

    protected override void OnCount(int value) => progressSlider.Value = value;

    protected override void OnCounted(int value)
    {
        // At the highest rating max is 0, which every amount would reach, so that case is ruled
        // out first.
        if (max > 0 && value >= max)
        {
            unlockLabel.Text = Localization.Text(rating > 0 ? "openlootbox.upgradeavailable" : "openlootbox.unlockavailable");
            readyToUpgrade.Play();
            idle.Play();
        }
    }
}
