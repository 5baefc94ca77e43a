/*
 * Go takes the choice data from the context, lets Roll settle on an ability, and turns it into a
 * reward once the outro clip has played. Roll has Spin draw and show the abilities, then waits on
 * flags which the click handlers set: SelectedColumn, needReRoll and tapToClose. A single reel
 * waits in PayForSingle instead, until an ad is watched or the player declines. Destroying the
 * component cancels the token that these waits share.
 */
using AbilitySystemNextGen;
using Services;
using Services.IGFeature;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.ShopModule.OfferPrices;
using Tolmar.UI;

namespace UI.AbilityWheel;

/// <summary>Spins the reels of an ability choice and waits for the player's pick. An ad re-rolls three reels, and pays for a single one.</summary>
public class ChoiceAbilityController : Component
{
    private const int ReRollableColumns = 3;

    public ClipPlayer runDirector = null!;
    public ClipPlayer idleDirector = null!;
    public ClipPlayer outroDirector = null!;
    public List<Column> columns = [];
    public UiButton reRollAbilities = null!;
    public UiButton? tapToCloseButton;

    /// <summary>Ends the waits for the player when the popup's scene goes first.</summary>
    private readonly CancellationTokenSource gone = new();

    /// <summary>
    /// Opened once the reels of an unpaid choice have stopped, and shut by Spin and Take; card
    /// clicks at other times are ignored.
    /// </summary>
    private bool allowSelectColumnNow;
    /// <summary>
    /// Set by one button with two meanings: a new roll of three reels, or consent to pay for a
    /// single one.
    /// </summary>
    private bool needReRoll;
    private bool tapToClose;
    private ChoiceAbilityData data = null!;

    public event Action? AfterRoll;
    public event Action? AfterReRoll;
    public event Action? ReRollClicked;
    public event Action? OnSelect;

    public int? SelectedColumn { get; private set; }

    /// <summary>
    /// The deny flag comes from the data that Go stored, not from Roll's argument, so with three
    /// reels Go must have run first.
    /// </summary>
    public bool CanReRoll => columns.Count == ReRollableColumns && !data.denyReRoll
        && GameServices.InstanceNoInit.advModule?.CanShowIgnoreAdAvailable(AdvPlacement.abilityReRoll, refresh: true) == true;

    public async Task<GameFeatureResult> Go(GameFeatureContext context, IGFeatureType featureType)
    {
        needReRoll = tapToClose = false;
        // A context without choice data falls back on that of the preceding call, so the first
        // call has to bring some.
        data = context.Get<ChoiceAbilityData>() ?? data;
        // Choice1 passes true for both flags: it draws from AdAbilities, raises AfterReRoll and
        // marks its result as coming from an ad.
        var paidByAd = featureType == IGFeatureType.Choice1;
        if (await Roll(data, paidByAd, paidByAd) is not { } result)
        {
            // Declining yields an empty reward rather than null, and skips the reports and the
            // outro clip.
            return new GameFeatureResult(new RewardData());
        }

        ReportCollectAbility(result.resultAbility, result.variants, result.fromAd);
        idleDirector.Stop();
        await outroDirector.PlayAsync();
        if (featureType == IGFeatureType.Choice2)
        {
            ReportStatChooseFromTwo(result, data.npcId);
        }

        return new GameFeatureResult(result.reward);
    }

    /// <summary>Gives nothing when the player declines a single paid ability.</summary>
    public async Task<RollResult?> Roll(ChoiceAbilityData choice, bool isAd, bool needPayForSelectOne)
    {
        var drawn = await Spin(isAd ? choice.AdAbilities : choice.Abilities);
        (isAd ? AfterReRoll : AfterRoll)?.Invoke();
        // For a single reel this is the pay button. Otherwise it shows only on the first roll, as
        // isAd hides it after a re-roll.
        reRollAbilities.Node.Active = needPayForSelectOne || (!isAd && CanReRoll);
        idleDirector.Play();
        if (needPayForSelectOne)
        {
            return await PayForSingle() ? Take(drawn, isAd) : null;
        }

        allowSelectColumnNow = true;
        // After an ad re-roll needReRoll is still true, so it is left out of the condition then;
        // otherwise the wait would end at once without a pick.
        await Frames.Until(() => SelectedColumn.HasValue || (!isAd && needReRoll), gone.Token);
        OnSelect?.Invoke();
        // A pick wins over a re-roll request that arrives before the wait resumes.
        if (SelectedColumn == null)
        {
            reRollAbilities.Node.Active = false;
            if (await WatchAd())
            {
                // Recurses once at most, since a roll with isAd set cannot ask for another.
                return await Roll(choice, isAd: true, needPayForSelectOne);
            }

            // Cards stay clickable while the ad is requested: a pick made meanwhile ends this wait
            // at once, whereas a watched ad leads to Spin, which discards it.
            await Frames.Until(() => SelectedColumn.HasValue, gone.Token);
        }

        return Take(drawn, isAd);
    }

    public void SelectColumnHandle(int column)
    {
        if (allowSelectColumnNow)
        {
            Runtime.SoundsManager.UI.PlayAbilityChoiceClick();
            SelectedColumn = column;
        }
    }

    public void HandleReRollCalculate()
    {
        ReRollClicked?.Invoke();
        needReRoll = true;
    }

    public void HandleTapToClose() => tapToClose = true;

    protected override void OnCreate()
    {
        foreach (var (index, column) in columns.Index())
        {
            // Each card of a reel, decoys included, picks the whole column; the loop variable is
            // fresh per pass, so each handler keeps its own index.
            Array.ForEach(column.Elements, element => element.view.onClick += () => SelectColumnHandle(index));
        }

        reRollAbilities.Clicked += HandleReRollCalculate;
        reRollAbilities.Node.Active = false;
        tapToCloseButton?.Clicked += HandleTapToClose;
    }

    protected override void OnDestroy() => gone.Cancel();

    private async Task<DropAbilities[]> Spin(Func<DropAbilities[]> draw)
    {
        Runtime.SoundsManager.UI.PlayAbilityChoiceSpin();
        // Input is shut and the old pick cleared before the draw, so that no earlier choice can
        // answer the new roll.
        reRollAbilities.Node.Active = allowSelectColumnNow = false;
        SelectedColumn = null;
        idleDirector.Stop();
        // Drawn just once per spin, because a second call would give other abilities than the ones
        // on screen.
        var drawn = draw();
        // Pairs reels with draws by position; Take later uses the column number as an index into
        // the same array.
        foreach (var (column, (winner, pool)) in columns.Zip(drawn))
        {
            foreach (var (place, element) in column.Elements.Index())
            {
                // With six cards and a pool of three, places 0 to 4 show pool entries 0, 1, 2, 0,
                // 1 and place 5 the winner. An empty pool would divide by zero in a reel of
                // several cards.
                element.Show(place == column.Elements.Length - 1 ? winner : pool[place % pool.Length]);
            }
        }

        await runDirector.PlayAsync();

        // A tap that fell during the spin must not decline an ability that the player has not seen yet.
        tapToClose = false;
        return drawn;
    }

    private async Task<bool> PayForSingle()
    {
        do
        {
            // Cleared on each pass, so a failed ad needs a new press. tapToClose is kept: a tap
            // during a failed ad declines on the next pass.
            needReRoll = false;
            await Frames.Until(() => needReRoll || tapToClose, gone.Token);
            if (tapToClose)
            {
                return false;
            }
        }
        while (!await WatchAd());

        // No card was clicked, but Take needs a column, and a single reel is column 0.
        SelectedColumn = 0;
        return true;
    }

    private static async Task<bool> WatchAd()
    {
        var watched = await GameServices.Instance.advModule.Show(AdvPlacement.abilityReRoll);
        if (!watched)
        {
            // Not awaited, so the player can try again or pick while the message is open.
            GameScenes.OpenGlobalMessage(Localization.Text("shop.error.noad")).Forget();
        }

        return watched;
    }

    /// <summary>
    /// Needs SelectedColumn to be set, and throws if it is null.
    /// </summary>
    private RollResult Take(DropAbilities[] drawn, bool fromAd)
    {
        reRollAbilities.Node.Active = allowSelectColumnNow = false;
        var ability = drawn[SelectedColumn!.Value].finalItem;
        return new RollResult(new RewardData(new RewardAbility(ability.Name)), ability, drawn, fromAd);
    }

    private static void ReportCollectAbility(Ability selected, DropAbilities[] variants, bool isAd)
    {
        // Publishes the winners of all reels, not just the ability taken.
        Runtime.EventService.Battle.ChoiceAbilitySelected.Publish(new([.. variants.Select(column => column.finalItem)], selected, isAd));
        GameServices.InstanceNoInit.triggersModule?.ReportAbilityChoose();
    }

    private static void ReportStatChooseFromTwo(RollResult result, string? npcId)
    {
        // Needs two reels. The pick is matched by id: it is reported as 0 if it equals the first
        // winner, also when both are equal, and else as 1.
        var (first, second) = (result.variants[0].finalItem.id, result.variants[1].finalItem.id);
        Runtime.Statistics.ReportCharacterMeet(
            new RewardData(new RewardAbility(first)),
            new RewardData(new RewardAbility(second)),
            IGFeatureType.Choice2,
            npcId,
            agreed: true,
            first == result.resultAbility.id ? 0 : 1,
            result.fromAd ? new AdvOfferPrice { Placement = nameof(AdvPlacement.abilityReRoll) } : new FreeOfferPrice());
    }

    /// <summary>The input of a choice. Each call of a roll draws anew.</summary>
    public sealed record ChoiceAbilityData(string? npcId, Func<DropAbilities[]> Abilities, Func<DropAbilities[]> AdAbilities, bool denyReRoll);

    /// <summary>The cards of one reel; it stops on the last.</summary>
    public readonly record struct Column(ColumnElement[] Elements);

    public readonly record struct ColumnElement(ChoiceSkillView view, PopoverController? popover)
    {
        public void Show(Ability ability)
        {
            var description = AbilityLocalizeFormatter.GetAbilityDescription(ability.id);
            // The label and the popover are both optional; an ability without texts gives them
            // empty strings.
            view.Icon = ability.icon;
            view.Title = AbilityLocalizeFormatter.GetAbilityTitle(ability.id);
            view.description?.Text = description;
            view.Domain = ability.abilityDomain;
            popover?.UpdateTexts(view.Title, description);
            popover?.HeaderColor = Runtime.ConstantGameSettings.palette.abilityDomainColorSettings.Get(ability.abilityDomain);
        }
    }

    public readonly record struct RollResult(RewardData reward, Ability resultAbility, DropAbilities[] variants, bool fromAd);
}
