/*
 * Fills the parts common to the chest popups and plays their show and hide tracks. SetChest is the
 * main entry: it asks the reward module to predict what the box's reward ids can give, passes the
 * possible and guaranteed lists to their setters, then sets title and picture. Both setters go
 * through Fill, which empties the containers and builds the new previews in pairs.
 */
using Environment.UnconventionalResources;
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tolmar.RewardSystem.RewardView;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.Common;
using Tolmar.UI.TextUtils;

/// <summary>What the two chest popups share: the chest's title and picture, and a preview of what it holds.</summary>
public abstract class ChestDetailsView : Component
{
    private const int EntriesPerContainer = 2;
    private const int MostGuaranteed = 4;
    private const float EntryWidth = 160;
    private const float EntryHeight = 100;

    public UiText ChestName = null!;
    public UiImage ChestImage = null!;
    public Node[] PossibleContainers = [];
    public Node[] GuaranteedContainers = [];

    /// <summary>Shown only while there is a guaranteed entry.</summary>
    public Node? GuaranteedBlock;

    /// <summary>Holds the tracks "Show" and "Hide".</summary>
    public ClipPlayer PlayableDirector = null!;
    public UiButton TapToCloseButton = null!;

    public void Show() => PlayableDirector.PlayAnimationById("Show");

    public void Hide(Action callback) => PlayableDirector.PlayAnimationById("Hide", callback);

    public void SetTapToClose(Action callback) => TapToCloseButton.SetOnlyListener(callback);

    public void SetChestName(string text) => ChestName.Text = text;

    public void SetChestImage(Sprite picture) => ChestImage.Sprite = picture;

    public void SetChest(LootBox box)
    {
        var predicted = Runtime.RewardModule.PredictMergedPossibleAnonymous(box.settings.rewardIds);
        SetPossibleRewards(predicted.Possible);
        SetGuaranteedRewards(predicted.Guaranteed);
        SetChestName(ChestsFormatter.GetShopTitle(box.name));
        SetChestImage(box.view.iconShop);
    }

    public void SetPossibleRewards(IEnumerable<PossibleReward> rewards) => Fill(PossibleContainers, rewards, (reward, container) =>
        Runtime.RewardModule.BuildPredictView(reward, RewardViewType.ChestPreview, container, EntryWidth, EntryHeight));

    public void SetGuaranteedRewards(IEnumerable<GuaranteedReward> rewards)
    {
        // Filtering comes before the limit, so plain rewards don't use up the four places. Four
        // entries at two per container need two containers.
        Fill(GuaranteedContainers, rewards.Where(IsWorthPromising).Take(MostGuaranteed), (reward, container) =>
            Runtime.RewardModule.BuildPredictView(reward, RewardViewType.ChestPreview, container, EntryWidth, EntryHeight));
        // Must follow Fill, which decides the containers' active flags that are read here.
        GuaranteedBlock?.Active = GuaranteedContainers.Any(container => container.Active);
    }

    protected static void ShowPrice(ButtonPrice button, Currency currency, float value)
    {
        button.Currency = currency;
        // The cast drops the fraction before grouping, so 99.9 is shown as 99.
        button.Price = ((int)value).Grouped();
    }

    /// <summary>
    /// Stones and gear must be strictly above Common, and the listed currencies never count. A
    /// reward type not named here passes, so a new plain type needs its own arm.
    /// </summary>
    private static bool IsWorthPromising(GuaranteedReward reward) => reward switch
    {
        HeroStoneGuaranteedReward stones => stones.Quality > Quality.Common,
        EquipmentGuaranteedReward gear => gear.Quality > Quality.Common,
        CoinGuaranteedReward or KeyGuaranteedReward or GemGuaranteedReward or EnergyGuaranteedReward or HeroReceiptGuaranteedReward => false,
        _ => true,
    };

    /// <summary>Entries for which no container is left are not shown.</summary>
    private static void Fill<T>(Node[] containers, IEnumerable<T> entries, Action<T, Node> build)
    {
        // Every container is reset first, because the next loop reaches only as many as there are
        // pairs; the rest would keep the previous chest's entries.
        foreach (var container in containers)
        {
            container.DestroyChildren();
            container.Active = false;
        }

        // Five entries in three containers are split 2, 2 and 1; with three entries the third
        // container stays hidden. Chunk yields no empty group, so an active container has at least
        // one entry.
        foreach (var (container, pair) in containers.Zip(entries.Chunk(EntriesPerContainer)))
        {
            container.Active = true;
            Array.ForEach(pair, entry => build(entry, container));
        }
    }
}
