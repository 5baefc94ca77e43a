/*
 * Lets the player pick materials and spare items for one item, previews the rank they reach and
 * sends the upgrade. A tap updates the builder in HandleItemClick and then publishes the chosen
 * ids; this makes the item stream deliver again, and BuildDetails redraws stats, slider, button
 * and stars from the builder. A press of the button runs Fuse, whose stored record comes back
 * through the same stream. ShowResult then waits for the stars, shows what is returned and starts
 * a new builder.
 */
using System.Collections;
using R3;
using Services;
using Tolmar.Battle;
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;
using Tolmar.UI;
using Tolmar.UI.Common;
using Tolmar.UI.TextUtils;
using Utils;

namespace Tolmar.Core.UI;

public enum EquipmentUpgradeState
{
    Hidden,
    Default,
}

/// <summary>Ranks an item up: the player chooses items and materials to fuse into it, sees how far they reach, and pays.</summary>
public sealed class EquipmentUpgradePopupView : EquipmentPopupView<EquipmentUpgradeState, EquipmentFuseItemController>
{
    public const string RankUpEffect = "RankUp";
    public const string CollectedStarEffect = "CollectedStarFX";
    public const string AnyUpdateEffect = "AnyUpdateFX";

    public StarRowInteractive starRow = null!;
    public TextBinding maxRatingMessage = null!;
    public ButtonPrice upgradeButtonPrice = null!;
    public UiButton upgradeButton = null!;
    public ButtonState upgradeButtonState = null!;
    public StarProgressbarInteractive starSlider = null!;

    /// <summary>The ids of the chosen entries, in the order of choosing.</summary>
    private R3.ReactiveProperty<string[]> FusedItemsSubject = null!;

    private Observable<Equipment> ItemStream = Observable.Empty<Equipment>();
    private IDisposable? itemSub;
    /// <summary>
    /// Held while the stars move; released when they stop or when the screen is cleaned.
    /// </summary>
    private IDisposable? unblockInput;
    /// <summary>
    /// The latest record from the stream, not the one passed to Build. The list filter, the
    /// top-rank check and the next builder rely on that.
    /// </summary>
    private Equipment upgradedEquipment;
    /// <summary>
    /// Adds up the chosen entries into rank, cost and leftovers. It serves one fusion and is then
    /// replaced, so it must stay in step with the published ids.
    /// </summary>
    private FuseEquipmentBuilder builder = null!;
    /// <summary>
    /// Set by BuildDetails when a rank-up arrives and awaited by ShowResult. Null after a fusion
    /// means that the rank shown did not change.
    /// </summary>
    private Task? starAnimation;
    /// <summary>
    /// The rank that the choice reached at the last redraw, kept to notice when it grows.
    /// </summary>
    private int _prevRatingAfterUpgrade;

    /// <summary>The item's rank as last shown; a change of it while the screen is built is a rank-up just stored.</summary>
    private int _prevRating = -1;

    /// <summary>
    /// False until Build ends, so that a first record of, say, rank 3 against the initial -1 is not
    /// taken for a rank-up.
    /// </summary>
    private bool isBuilt;

    /// <summary>From the press until the next builder exists. The chosen entries are spent meanwhile, so no tap may act on them.</summary>
    private bool isFusing;

    /// <summary>Every tile follows it to mark itself chosen.</summary>
    public Observable<string[]> FusedItemsStream => FusedItemsSubject;

    protected override EquipmentUpgradeState HiddenState => EquipmentUpgradeState.Hidden;

    protected override bool CanClose => !isFusing;

    private static Dictionary<Quality, int> Fuses => Runtime.PlayerState.resources.fuses;

    private bool IsAtMaxRating => upgradedEquipment.Rating >= upgradedEquipment.MaxRating;

    /// <summary>
    /// The builder and the subject must exist before the list and the item are followed: tiles
    /// subscribe to the chosen ids, and BuildDetails reads the builder.
    /// </summary>
    public void Build(Character character, Equipment equipment)
    {
        Begin(character, equipment);
        upgradedEquipment = equipment;
        builder = new FuseEquipmentBuilder(equipment, Rules.EquipmentService);
        FusedItemsSubject = new([]);
        FollowList(Rules.EquipmentService.AllStream);

        // A change of the choice only delivers the same record again, for the details to preview the new rank.
        ItemStream = Rules.EquipmentService.ByIdStream(equipment.Id).CombineLatest(FusedItemsSubject, (item, _) => item);
        itemSub = Follow(ItemStream, BuildDetails);
        State = EquipmentUpgradeState.Default;
        isBuilt = true;
    }

    /// <summary>Stable. Weapon types always run from the first to the last.</summary>
    public override Equipment[] GetSortedList(Equipment[] items, SortPreset preset)
    {
        var key = preset.sortType switch
        {
            EquipmentSortType.Quality => item => (int)item.Quality,
            EquipmentSortType.WeaponType => item => (int)item.Meta.weaponType,
            _ => RatingOf(preset.sortType),
        };
        // With quality descending and attack as sub-sort, items run from the highest quality down,
        // and those of equal quality from the strongest attack down.
        var sorted = preset.descending && preset.sortType != EquipmentSortType.WeaponType ? items.OrderByDescending(key) : items.OrderBy(key);
        return [.. preset.useSubSort ? sorted.ThenByDescending(RatingOf(preset.subSortType)) : sorted];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        upgradeButton.Clicked += HandleUpgradeButtonClick;
    }

    protected override void Clean()
    {
        base.Clean();
        itemSub?.Dispose();
        (_prevRatingAfterUpgrade, _prevRating, isBuilt) = (0, -1, false);
        // Cleaning can come while the stars still move, and input must not stay blocked after it.
        UnblockInput();
    }

    protected override IEnumerator BuildItemsAsync(Equipment[] sorted)
    {
        // Material stacks come first, then the items in their sorted order. Empty stacks, the item
        // being upgraded and equipped items are left out, so none of them can be chosen.
        FuseListItemModel[] entries =
        [
            .. Fuses.Where(stack => stack.Value > 0).Select(stack => FuseListItemModel.Of(stack.Key, stack.Value)),
            .. sorted.Where(item => item.Id != upgradedEquipment.Id && !item.IsEquipped).Select(FuseListItemModel.Of),
        ];
        return LayOutGrid(entries, leastRows: 0, tile => tile.OnClick += HandleItemClick, (tile, entry) => tile.Build(entry, FusedItemsStream));
    }

    /// <summary>
    /// Shows materials and receipts; resources of other types are passed over. With nothing to
    /// show, there is neither a popup nor a report.
    /// </summary>
    private static async Task ShowReturned(BaseResource[] returned)
    {
        List<IRewardItem> rewards =
        [
            .. returned.OfType<FuseResource>().Select(material => new RewardFuse(material.Quality, material.Amount)),
            .. returned.OfType<EquipmentReceiptResource>().Select(receipt => new RewardEquipmentReceipt(receipt.EquipmentType, receipt.Amount)),
        ];
        if (rewards.Count > 0)
        {
            await GameScenes.OpenReturnOfMaterialsPopup(rewards);
            Runtime.Statistics.ReportCurrencyEarned("upgrade_odd", new RewardData([.. rewards]));
        }
    }

    private Func<Equipment, int> RatingOf(EquipmentSortType type) => type switch
    {
        EquipmentSortType.Attack => item => Rules.EquipmentAttackRate(selectedCharacter, item),
        EquipmentSortType.Defence => item => Rules.EquipmentDefenseRate(selectedCharacter, item),
        _ => throw new InvalidOperationException($"Items have no rating '{type}' to sort by"),
    };

    private void HandleUpgradeButtonClick() => Scheduler.RunTask(HandleUpgradeButtonClickAsync()).Forget();

    /// <summary>
    /// Toggles an entry: with a and b chosen, a tap on a leaves b, and a tap on c then gives b, c.
    /// A material entry goes in or out as its whole stack. Once the builder is complete, entries
    /// can still be removed but not added.
    /// </summary>
    private void HandleItemClick(FuseListItemModel entry)
    {
        if (isFusing || IsAtMaxRating)
        {
            return;
        }

        var ids = FusedItemsSubject.Value;
        if (ids.Contains(entry.id))
        {
            // A new array is made rather than the old one changed, since subscribers may still
            // hold the published one.
            ids = [.. ids.Where(id => id != entry.id)];
            Apply(builder.RemoveFuseResource, builder.RemoveEquipment);
        }
        else if (!builder.UpgradeCompleted)
        {
            ids = [.. ids, entry.id];
            starSlider.PlayEffects(AnyUpdateEffect);
            Apply(builder.AddFuseResource, builder.AddEquipment);
        }

        // Published after the builder has changed, because this redraws the details from it.
        FusedItemsSubject.OnNext(ids);

        void Apply(Action<FuseResource> toMaterial, Action<Equipment> toItem)
        {
            if (entry.fuseResource is { } material)
            {
                toMaterial(material);
            }
            else
            {
                toItem(entry.equipment);
            }
        }
    }

    // Stats and ratings look ahead to the rank that is being filled.
    private void BuildDetails(Equipment item)
    {
        // Compared before the next line overwrites the remembered rank. Redraws caused by a
        // changed choice bring the same rank and so start no animation.
        var hasRankedUp = isBuilt && item.Rating != _prevRating;
        (upgradedEquipment, _prevRating) = (item, item.Rating);
        BuildItem(
            item,
            Rules.EntityStatService.GetEquipmentStatsOnRating(item, builder.NextRating),
            () => Rules.EquipmentAttackRateOnRating(selectedCharacter, item, builder.NextRating),
            () => Rules.EquipmentDefenseRateOnRating(selectedCharacter, item, builder.NextRating));
        BuildSlider(reached: builder.CurrentRating);
        BuildButtons();

        // The preview is at least one rank up: an item of rank 2 shows 3 with nothing chosen, and
        // 4 if the choice reaches 4.
        var ratingAfterUpgrade = Math.Max(item.Rating + 1, builder.CurrentRating);
        if (hasRankedUp)
        {
            starAnimation = AnimateStars(item, ratingAfterUpgrade);
        }
        else
        {
            starRow.SetRatingNoTransitions(item.MaxRating, item.Rating, ratingAfterUpgrade);
        }
    }

    private async Task AnimateStars(Equipment item, int ratingAfterUpgrade)
    {
        // Runs before the first await, so input is already blocked when BuildDetails goes on.
        unblockInput = BlockInputService.BlockInput(safe: true);
        await starRow.SetRatingAsync(item.MaxRating, item.Rating, ratingAfterUpgrade);
        UnblockInput();
    }

    private void BuildSlider(int reached)
    {
        // A builder made at the top rank has no progress to show.
        if (builder.UpgradedEquipment.Rating < builder.UpgradedEquipment.MaxRating)
        {
            starSlider.SetValue(builder.NextRatingProgress.current, builder.NextRatingProgress.maximum);
        }

        // For an item of rank 2, the star counts as collected once the choice reaches 3, or when
        // the builder reports that it is complete.
        var hasStar = reached > upgradedEquipment.Rating || builder.UpgradeCompleted;
        starSlider.State = hasStar ? StarProgressbarState.CollectedStar : StarProgressbarState.Default;
        // Going from 2 to 3 plays the effect; removing an entry and falling back to 2 does not.
        if (reached > _prevRatingAfterUpgrade)
        {
            starSlider.PlayEffects(CollectedStarEffect);
        }

        _prevRatingAfterUpgrade = reached;
    }

    /// <summary>
    /// Runs on each redraw and once more after a fusion. While fusing or at the top rank the price
    /// is 0 and the button disabled; otherwise the builder's cost decides, and a cost of 0 coins
    /// also disables it.
    /// </summary>
    private void BuildButtons()
    {
        maxRatingMessage.Node.Active = IsAtMaxRating;
        upgradeButtonState.Node.Active = !IsAtMaxRating;
        if (isFusing || IsAtMaxRating)
        {
            ResetButton();
            return;
        }

        var coins = builder.UpgradeCost.ToAmountedResources().Coins;
        (upgradeButtonPrice.Currency, upgradeButtonPrice.Price) = (Currency.Soft, coins.Grouped());
        upgradeButtonState.State = coins > 0 ? ButtonStateInternal.Highlighted : ButtonStateInternal.Disabled;
    }

    private void ResetButton()
    {
        (upgradeButtonPrice.Currency, upgradeButtonPrice.Price) = (Currency.Soft, "0");
        upgradeButtonState.State = ButtonStateInternal.Disabled;
    }

    /// <summary>
    /// A press with nothing chosen, or during a fusion, does nothing. If the fusion is refused, the
    /// builder and the choice stay as they were, so the player can press again.
    /// </summary>
    private async Task HandleUpgradeButtonClickAsync()
    {
        if (isFusing || FusedItemsSubject.Value.Length == 0)
        {
            return;
        }

        (isFusing, starAnimation) = (true, null);
        try
        {
            if (await Fuse())
            {
                await ShowResult();
            }
        }
        finally
        {
            // The redraw inside ShowResult still saw the flag set and left the button disabled, so
            // the flag is cleared first and the buttons are drawn again.
            isFusing = false;
            BuildButtons();
        }
    }

    /// <summary>
    /// Sends the builder's whole result: the rank reached, the cost, the ids of the items used up,
    /// the points left over and the resources to give back. The answer decides whether a result is
    /// shown.
    /// </summary>
    private Task<bool> Fuse() => Runtime.StateActions.EquipmentActions.UpgradeRating(
        builder.UpgradedEquipment.Id,
        builder.CurrentRating,
        builder.UpgradeCost,
        [.. builder.FusedEquipments.Select(item => item.Id)],
        builder.RemainedFusePoints,
        builder.ReceiveResources);

    // By now the new record has come back through the stream and, if its rank is higher, has set the stars going.
    private async Task ShowResult()
    {
        try
        {
            if (starAnimation is not null)
            {
                // The sound accompanies the stars that are already moving; the rank-up effect
                // waits until they stop.
                Runtime.SoundsManager.UI.PlayGearUpgrade();
                await starAnimation;
                await stateTimelineConfig.PlayEffectsAsync(RankUpEffect);
            }

            // Still reads the old builder, which is replaced just below.
            await ShowReturned(builder.ReceiveResources);
        }
        finally
        {
            // Done even if an effect or popup fails, as the old builder holds spent entries. The
            // new builder comes before the empty choice, whose publishing redraws from it.
            builder = new FuseEquipmentBuilder(upgradedEquipment, Rules.EquipmentService);
            FusedItemsSubject.OnNext([]);
        }
    }

    private void UnblockInput()
    {
        unblockInput?.Dispose();
        // Cleared so that a second call, from the animation's end and from Clean, does nothing.
        unblockInput = null;
    }
}
