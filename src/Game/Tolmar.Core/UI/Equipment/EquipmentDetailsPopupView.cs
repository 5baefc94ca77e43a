/*
 * Runs the details popup from a few streams. The selected id picks an item stream, whose values
 * redraw the panel through BuildDetails; resources redraw only the buttons; the items of the type,
 * sorted, feed the grid. Taps and buttons do not edit the panel's item directly: they push a new
 * id or call a state action. Build must run first, since it creates the subjects and the sorter.
 * While State is Upgrading, item and list updates are dropped, and OnSetState follows both streams
 * again afterwards.
 */
using System.Collections;
using R3;
using Services;
using Tolmar.Battle;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule;
using Tolmar.UI;
using Tolmar.UI.Common;
using Tolmar.UI.TextUtils;
using UI;

namespace Tolmar.Core.UI;

public enum EquipmentDetailsState
{
    Hidden,
    Default,

    /// <summary>The rank-up popup is open; the panel and the list wait until it has closed.</summary>
    Upgrading,
}

/// <summary>The owned items of one type, under the details of the selected one. A tap selects, and a second tap equips.</summary>
public sealed class EquipmentDetailsPopupView : EquipmentPopupView<EquipmentDetailsState, EquipmentListItemController>
{
    public const string LevelUpEffect = "LevelUp";

    private const int LeastRows = 6;
    private const float ScrollSeconds = 0.5f;

    public UiText leaderLevelFXLabel = null!;
    public StarRow starRow = null!;
    public TextBinding lockedSlotWarning = null!;
    public UiText descriptionLabel = null!;
    public UiButton rankUpButton = null!;
    public ButtonPrice levelUpButtonPrice = null!;
    public ButtonState levelUpButtonState = null!;
    public UiButton levelUpButton = null!;
    public RequiredResourceLabel receiptLabel = null!;
    public UiSlider starSlider = null!;
    public TextBinding maxRatingOrLevelMessage = null!;
    public SortPreset[] weaponSortPresets = [];
    public UiScroll scroll = null!;
    public UiRect contentRect = null!;
    public StickyElement sticky = null!;

    private readonly List<IDisposable> subscriptions = [];
    private R3.ReactiveProperty<string> SelectedIdSubject = null!;
    private ReadOnlyReactiveProperty<Equipment> SelectedItemStream = null!;
    private Observable<UnseenEquipmentEntry[]> UnseenEquipmentStream = null!;
    private EquipmentSorter sorter = null!;
    /// <summary>
    /// Kept apart from subscriptions because each selection replaces it, while those last for the
    /// whole opening.
    /// </summary>
    private IDisposable? selectedItemSub;
    /// <summary>
    /// True once the content hangs by its bottom; OnDisable clears it, so the switch happens once
    /// for each time the view is shown.
    /// </summary>
    private bool pivotIsSwitched;
    private Tween? currentTweenToTop;

    protected override EquipmentDetailsState HiddenState => EquipmentDetailsState.Hidden;

    /// <summary>
    /// Closing is refused during a rank-up, because HandleRankUpButtonClick is still waiting to
    /// bring this view back to Default.
    /// </summary>
    protected override bool CanClose => State != EquipmentDetailsState.Upgrading;

    public Observable<string> SelectedIdStream => SelectedIdSubject;

    private Equipment SelectedItem => SelectedItemStream.CurrentValue;

    public void Build(Character hero, Equipment item)
    {
        Begin(hero, item);
        // Made for this hero before FollowList runs, because the list stream calls GetSortedList,
        // which uses it.
        sorter = new EquipmentSorter(hero);
        SelectedIdSubject = new(item.Id);
        // Has to come before the resources are followed: the property emits its current id at
        // once, which sets SelectedItemStream, and HandleChangeResources reads the item from
        // there.
        subscriptions.Add(Follow(SelectedIdSubject, HandleSelectedItemChanged));
        FollowList(Rules.EquipmentService.ByTypeStream(item.Type));
        subscriptions.Add(Follow(Runtime.ReactiveState.ResourcesStream, HandleChangeResources));

        // The warning only informs: the item can be equipped all the same, for a hero who may wear it.
        lockedSlotWarning.Node.Active = !Rules.Config.equipmentTypeByHeroQuality.GetAllowed(hero.Quality)!.Contains(item.Type);
        lockedSlotWarning.Text = Localization.Text("equip.slot_unavailable").Replace("{0}", Localization.Text(HeroTerms.Name(hero.Name)));
        State = EquipmentDetailsState.Default;
    }

    public override Equipment[] GetSortedList(Equipment[] items, SortPreset preset) => sorter.GetSortedList(items, preset);

    protected override void OnCreate()
    {
        base.OnCreate();
        UnseenEquipmentStream = Runtime.ReactiveState.UnseenEquipmentStream;
        rankUpButton.Clicked += () => HandleRankUpButtonClick().Forget();
        levelUpButton.Clicked += () => HandleLevelUpButtonClick().Forget();
    }

    protected override void OnDisable()
    {
        // The base calls Clean, so the streams stop before the scroll position and pivot are put
        // back for the next opening.
        base.OnDisable();
        currentTweenToTop?.Kill();
        pivotIsSwitched = false;
        ShowTop(pivotY: 1);
    }

    protected override void OnSetState(EquipmentDetailsState prevState, EquipmentDetailsState nextState)
    {
        // BuildItemsList and BuildDetails threw away what arrived during the rank-up. New
        // subscriptions make up for that, as a reactive property gives its current value to a new
        // subscriber.
        if ((prevState, nextState) is (EquipmentDetailsState.Upgrading, EquipmentDetailsState.Default))
        {
            FollowList();
            selectedItemSub?.Dispose();
            selectedItemSub = Follow(SelectedItemStream, BuildDetails);
        }
    }

    protected override SortPreset[] SortPresetsFor(Equipment item) =>
        item.Type == EquipmentType.Weapon ? weaponSortPresets : base.SortPresetsFor(item);

    protected override void Clean()
    {
        base.Clean();
        subscriptions.DisposeAll();
        selectedItemSub?.Dispose();
    }

    protected override void BuildItemsList(Equipment[] sorted)
    {
        // Skipping here leaves the old tiles in place; the list is laid out later through the
        // subscription that OnSetState makes.
        if (State != EquipmentDetailsState.Upgrading)
        {
            base.BuildItemsList(sorted);
        }
    }

    protected override IEnumerator BuildItemsAsync(Equipment[] sorted)
    {
        yield return LayOutGrid(
            sorted,
            LeastRows,
            tile => tile.OnClick += HandleItemClick,
            (tile, item) => tile.Build(item, SelectedIdStream, UnseenEquipmentStream));
        // Runs after the grid is complete, so the layout is rebuilt with all tiles and
        // placeholders present.
        StartRoutine(SwitchPivot());
    }

    // Hung by its bottom, the page keeps a tile under the finger when the details above it change height.
    private IEnumerator SwitchPivot()
    {
        // Without this check each new sorting or item update would throw the scroll back to the
        // top.
        if (!pivotIsSwitched)
        {
            yield return Wait.EndOfFrame;
            contentRect.RebuildLayout();
            ShowTop(pivotY: 0);
            pivotIsSwitched = true;
        }
    }

    private void ShowTop(float pivotY)
    {
        contentRect.Pivot = new Vector2(0.5f, pivotY);
        scroll.VerticalPosition = 1;
    }

    private void AnimateToTop()
    {
        // Two taps in a row must not leave two tweens pulling at the scroll. The delay equals the
        // duration, so the move starts 0.5 seconds after the tap and ends at 1 second.
        currentTweenToTop?.Kill();
        currentTweenToTop = scroll.TweenPosition(Vector2.UnitY, ScrollSeconds).SetDelay(ScrollSeconds);
    }

    private void HandleSelectedItemChanged(string id)
    {
        // The previous item's subscription goes first, or its later changes would draw over the
        // newly selected one.
        selectedItemSub?.Dispose();
        SelectedItemStream = Rules.EquipmentService.ByIdStream(id);
        selectedItemSub = Follow(SelectedItemStream, BuildDetails);
    }

    private void HandleChangeResources(ResourcesState resources) => BuildButtons(SelectedItem, resources);

    private void BuildDetails(Equipment item)
    {
        if (State == EquipmentDetailsState.Upgrading)
        {
            return;
        }

        // The next rates are passed as functions, so BuildItem computes only the one that fits the
        // item's rate type.
        BuildItem(
            item,
            Rules.EntityStatService.GetEquipmentStatsOnNextLevel(item),
            () => Rules.EquipmentAttackRateOnNextLevel(selectedCharacter, item),
            () => Rules.EquipmentDefenseRateOnNextLevel(selectedCharacter, item));
        BuildButtons(item, Runtime.ReactiveState.ResourcesStream.CurrentValue);
        descriptionLabel.Text = Localization.Text(item.Meta.descriptionKey);
        starRow.SetRating(item.MaxRating, item.Rating);
        // Drawing an item counts as seeing it, so the item selected on opening is marked without a
        // tap.
        Runtime.StateActions.EquipmentActions.MarkAsSeen(item.Id);
    }

    private void BuildButtons(Equipment item, ResourcesState resources)
    {
        var (isMaxLevel, isMaxRating) = (item.Level >= item.MaxLevel, item.Rating >= item.MaxRating);
        levelUpButton.Node.Active = !isMaxLevel;
        rankUpButton.Node.Active = !isMaxRating;
        maxRatingOrLevelMessage.Node.Active = isMaxLevel || isMaxRating;
        // Level 10 of 10 with rating 2 of 5 gives "heroes.increase_max_level", both at their
        // maximum give "heroes.max_rank_level", and only the rating gives "heroes.max_rank". With
        // neither at its maximum the term is set too, but the label is hidden.
        maxRatingOrLevelMessage.Term = !isMaxRating ? "heroes.increase_max_level" : isMaxLevel ? "heroes.max_rank_level" : "heroes.max_rank";
        // The cost of a next level, and below it the progress to a next rating, are asked for only
        // while there is a next one.
        if (!isMaxLevel)
        {
            BuildLevelUpButton(item, resources);
        }

        if (!isMaxRating)
        {
            BuildRatingButton(item);
        }
    }

    private void BuildLevelUpButton(Equipment item, ResourcesState resources)
    {
        var (coins, receipts) = Rules.EquipmentService.LevelUpgradeCost(item);
        var held = resources.equipmentsReceipts[item.Type];
        receiptLabel.Sprite = Runtime.ConstantGameSettings.spriteLibrary.GetReceiptIconByGearType(item.Type);
        (receiptLabel.CurrentAmount, receiptLabel.RequiredAmount) = (held, receipts);
        // Holding exactly the required number is enough: 3 of 3 gives Default, 2 of 3 gives
        // Disabled.
        levelUpButtonState.State = held < receipts ? ButtonStateInternal.Disabled : ButtonStateInternal.Default;
        levelUpButtonPrice.Price = coins.Grouped();
    }

    private void BuildRatingButton(Equipment item)
    {
        var progress = new FuseEquipmentBuilder(item, Rules.EquipmentService).NextRatingProgress;
        starSlider.Value = (float)progress.current / progress.maximum;
    }

    private void HandleItemClick(Equipment item)
    {
        // An item that is already equipped is never equipped again; tapping it goes to
        // HandleSelect, even when it is the selected one.
        if (!item.IsEquipped && item.Id == SelectedIdSubject.Value)
        {
            HandleEquip(item);
        }
        else
        {
            HandleSelect(item);
        }
    }

    private void HandleSelect(Equipment item)
    {
        // While the details stick, they are taken to be in view, so the list stays where the
        // player scrolled it.
        if (!sticky.IsSticking)
        {
            AnimateToTop();
        }

        SelectedIdSubject.OnNext(item.Id);
    }

    private void HandleEquip(Equipment item)
    {
        Runtime.SoundsManager.UI.PlayGearEquip();
        AnimateToTop();
        Runtime.StateActions.EquipmentActions.Equip(item.Type, item.Id);
    }

    private async Task HandleLevelUpButtonClick()
    {
        // Read once, because SelectedItem may have moved on when the upgrade answers: from level 4
        // the label must say 5, and a fresh read could make it 6.
        var item = SelectedItem;
        if (await Runtime.StateActions.EquipmentActions.UpgradeLevelAsync(item.Id, item.Level + 1, item.LevelUpgradeCost))
        {
            leaderLevelFXLabel.Text = $"{item.Level + 1}";
            PlayEffects(LevelUpEffect);
            Runtime.SoundsManager.UI.PlayGearUpgrade();
        }
    }

    private async Task HandleRankUpButtonClick()
    {
        // Stops a second tap from opening the upgrade twice, and a tap while the view is hidden
        // from opening it at all.
        if (State != EquipmentDetailsState.Default)
        {
            return;
        }

        State = EquipmentDetailsState.Upgrading;
        try
        {
            await GameScenes.OpenEquipmentUpgrade(selectedCharacter, SelectedItem);
        }
        finally
        {
            // The finally block ends Upgrading even if the scene fails, or the popup could no
            // longer close. A view disabled meanwhile is left alone, since returning to Default
            // would subscribe again after Clean.
            if (Node.ActiveInScene)
            {
                State = EquipmentDetailsState.Default;
            }
        }
    }
}
