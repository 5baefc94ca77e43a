using System.Globalization;
using Tolmar.Common;
using Tolmar.Domain;
using Tolmar.RewardSystem.RewardView;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.TextUtils;

namespace Tolmar.RewardSystem;

/// <summary>What every card of the reward popup has: a picture, an amount, and clips to come and go by. Cards keep their own size.</summary>
public abstract class ResourceRewardCard : BaseIntroOutroView, IRewardView, ITransformSupport
{
    public UiImage preview = null!;
    public UiText countLabel = null!;

    /// <summary>Takes the colours of the item's quality or kind.</summary>
    public GradientSupport background = null!;

    /// <summary>The border of a hero's card, with a sprite for each quality in order.</summary>
    public UiImage? frame;

    public Sprite[] frameByQuality = [];

    public Node Transform => Node;

    public UiImage MainImage => preview;

    public IRewardView Setup(RewardModule module, IRewardItem item)
    {
        var look = module.RewardVisualAttributesProvider.GetVisualAttributes(item);
        preview.Sprite = look.Preview ?? look.Icon;
        countLabel.Text = item is RewardAbility ? "" : item.GetCount().Grouped();
        (background.StartColor, background.EndColor) = (look.StartColor, look.EndColor);
        if (QualityOf(item) is { } quality)
        {
            (background.StartColor, background.EndColor) = (ColorsOf(quality).gradientStart, ColorsOf(quality).gradientEnd);
            frame?.Sprite = frameByQuality[(int)quality];
        }

        Fill(item, look);
        return this;
    }

    public void ApplyPreferredWidth(float width)
    {
    }

    public void ApplyPreferredHeight(float height)
    {
    }

    public override void PlayIntro() => intro?.Play();

    public override void PlayOutro() => outro?.Play();

    /// <summary>A number that a count runs up from or to, written as the count writes its steps.</summary>
    protected static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    protected static ColorSet ColorsOf(Quality quality) => Runtime.RewardModule.QualityColors.Get(quality);

    protected static Quality? QualityOf(IRewardItem item) => item switch
    {
        RewardEquipment gear => Runtime.BattleModule.EquipmentMetaInfo(gear.GearName).quality,
        RewardHeroPart tokens => Runtime.BattleModule.CharacterMetaInfo(tokens.HeroName).quality,
        RewardFuse fuse => fuse.Quality,
        _ => null,
    };

    protected virtual void Fill(IRewardItem item, IRewardVisualAttributes look)
    {
    }
}
