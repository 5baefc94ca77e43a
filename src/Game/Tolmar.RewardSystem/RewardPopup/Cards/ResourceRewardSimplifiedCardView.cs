using Tolmar.Domain;

namespace Tolmar.RewardSystem;

/// <summary>A small card of the summary.</summary>
public class ResourceRewardSimplifiedCardView : ResourceRewardCard
{
    public override void PlayIntro()
    {
        base.PlayIntro();
        Runtime.SoundsManager.UI.PlayUICard();
    }
}

/// <summary>The summary's card of hero tokens, with the hero's large portrait.</summary>
public sealed class ResourceRewardSimplifiedCardViewWithHero : ResourceRewardSimplifiedCardView
{
    protected override void Fill(IRewardItem item, IRewardVisualAttributes look)
    {
        if (item is RewardHeroPart tokens)
        {
            preview.Sprite = Runtime.BattleModule.CharacterMetaInfo(tokens.HeroName).previewLarge;
        }
    }
}
