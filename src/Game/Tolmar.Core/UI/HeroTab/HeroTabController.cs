/*
 * Runs the hero page around PreviewedCharacterSubject, the name of the hero in detail.
 * PreviewedCharacterStream joins that name with the character records, so another choice and a
 * changed record both redraw the detail. OnCreate builds the streams and wires the buttons;
 * OnEnable then subscribes the redraws, and OnDisable drops them. Upgrades and openings are sent
 * as state actions whose results come back through the streams, while the handlers add effects,
 * sounds and the message for a failed payment.
 */
using R3;
using Services;
using Tolmar.Battle;
using Tolmar.Common;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule;
using Tolmar.UI;
using Tolmar.UI.Common;
using Tolmar.UI.LayoutUtils;
using UI;
using Utils;

namespace Tolmar.Core.UI;

public enum HeroTabState
{
    FirstHidden,
    Hidden,
    Default,
    RatingUpgrade,
    Preview,
}

/// <summary>The hub's page of heroes: a card for each, and the previewed one in detail with its gear and its upgrades.</summary>
public sealed partial class HeroTabController : StateTimelinedMonobehaviour<HeroTabState>
{
    public const string OpenCharacterEffect = "OpenCharacter";
    public const string UpgradeLevelEffect = "UpgradeLevel";
    public const string UpgradeRatingEffect = "UpgradeRating";

    public HeroTabPreviewPanResponder characterResponder = null!;
    public EquipmentSlotContainerView[] slots = [];
    public EquipmentSlotItemController prefSlotItem = null!;
    public HeroTabInformationView informationView = null!;
    public HeroTabCharacterView characterView = null!;
    public UiButton characterInfoButton = null!;
    public UiButton startRatingUpgradeButton = null!;
    public ButtonState startRatingUpgradeButtonState = null!;
    public UiButton finishRatingUpgradeButton = null!;
    public UiButton ratingUpgradeButton = null!;
    public ButtonState ratingUpgradeButtonState = null!;
    public UiButton levelUpgradeButton = null!;
    public ButtonState levelUpgradeButtonState = null!;
    public UiButton openCharacterButton = null!;
    public ButtonState openCharacterButtonState = null!;
    public HeroCardView prefHeroCardView = null!;
    public Node heroCardContainer = null!;

    /// <summary>
    /// The subscriptions of one showing: added in OnEnable and disposed in OnDisable, while the
    /// streams below last until OnDestroy.
    /// </summary>
    private readonly List<IDisposable> subscriptions = [];
    private Dictionary<EquipmentType, EquipmentSlotContainerView> slotsMap = [];
    /// <summary>
    /// The name of the hero in detail, which need not be the selected hero: previewing alone does
    /// not select.
    /// </summary>
    private R3.ReactiveProperty<string> PreviewedCharacterSubject = null!;
    private ReadOnlyReactiveProperty<Character> PreviewedCharacterStream = null!;

    /// <summary>The hero in detail; until the tab has been shown, the one that it will open on.</summary>
    public Character PreviewedCharacter => PreviewedCharacterStream?.CurrentValue ?? Rules.CharacterById();

    /// <summary>The items that the player has not looked at yet.</summary>
    public Observable<UnseenEquipmentEntry[]> UnseenEquipmentStream { get; set; } = null!;

    /// <summary>All the player's items.</summary>
    public Observable<Equipment[]> AllEquipmentStream { get; set; } = null!;

    private static BattleModule Rules => Runtime.BattleModule;

    public void HandleStartUpgradeRating()
    {
        State = HeroTabState.RatingUpgrade;
        informationView.heroTabRatingStarsState = HeroTabRatingStarsState.Enabled;
    }

    public void HandleFinishUpgradeRating()
    {
        State = HeroTabState.Default;
        informationView.heroTabRatingStarsState = HeroTabRatingStarsState.Disabled;
    }

    /// <summary>
    /// The hero is taken at the moment of the press, so previewing another while the purchase runs
    /// does not change who is upgraded.
    /// </summary>
    public void HandleUpgradeLevel() => Scheduler.RunTask(HandleUpgradeLevelAsync(PreviewedCharacter)).Forget();

    public void HandleUpgradeRating() => Scheduler.RunTask(HandleUpgradeRatingAsync(PreviewedCharacter)).Forget();

    public void HandleOpenCharacter() => Scheduler.RunTask(HandleOpenCharacterAsync(PreviewedCharacter)).Forget();

    protected override void OnCreate()
    {
        // The flag is read before OnEnable reports the visit, so the very first showing still
        // starts from FirstHidden.
        SetStateForce(Runtime.ReactiveState.HeroScreenVisited.Value ? HeroTabState.Hidden : HeroTabState.FirstHidden);
        // Needs one slot per equipment type, as a duplicate throws here.
        slotsMap = slots.ToDictionary(slot => slot.Type);
        foreach (var slot in slots)
        {
            slot.OnClick += HandleSlotClick;
        }

        PreviewedCharacterSubject = new(Rules.CurrentCharacterName);
        // The records are looked up by lower-cased name, while the subject keeps the name as
        // written. The property made from the join lets PreviewedCharacter read the latest hero at
        // any time.
        PreviewedCharacterStream = PreviewedCharacterSubject
            .CombineLatest(Rules.CharacterService.CharactersStream, (name, heroes) => heroes[name.ToLowerInvariant()])
            .ToReadOnlyReactiveProperty();
        // Both streams have to be in place before OnEnable, where FollowEquipment subscribes to
        // them.
        UnseenEquipmentStream = Runtime.ReactiveState.UnseenEquipmentStream;
        AllEquipmentStream = Rules.EquipmentService.AllStream;

        characterInfoButton.Clicked += () => GameScenes.OpenHeroStatsDetails(PreviewedCharacter).Forget();
        startRatingUpgradeButton.Clicked += HandleStartUpgradeRating;
        finishRatingUpgradeButton.Clicked += HandleFinishUpgradeRating;
        levelUpgradeButton.Clicked += HandleUpgradeLevel;
        ratingUpgradeButton.Clicked += HandleUpgradeRating;
        openCharacterButton.Clicked += HandleOpenCharacter;
        characterResponder.OnTap += () => State = HeroTabState.Preview;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Runtime.StateActions.CharacterActions.HeroScreenVisited();
        // Serves as a reset: the tab opens in Default with the rating stars disabled, even if it
        // was closed during a rating upgrade.
        HandleFinishUpgradeRating();
        // The list joins the previewed name only so that it is rebuilt when the choice moves; the
        // value is dropped, and IsInPreview reads it from the subject. OrderBy is stable, so
        // heroes of equal quality keep their order. PreviewedCharacterStream delivers its current
        // hero on subscribing, which draws the detail at once.
        subscriptions.AddRange(
            FollowEquipment(),
            Rules.CharacterService.CharactersStream.CombineLatest(PreviewedCharacterSubject, (heroes, _) => heroes.Values)
                .Subscribe(heroes => BuildCharactersList([.. heroes.OrderBy(hero => hero.Quality)])),
            PreviewedCharacterStream.Subscribe(BuildCharacter),
            Runtime.ReactiveState.ResourcesStream.Subscribe(BuildCharacterInformation));
    }

    protected override void OnDisable()
    {
        State = HeroTabState.Hidden;
        subscriptions.DisposeAll();
    }

    protected override void OnDestroy()
    {
        // The derived stream goes first, so it no longer listens when its source closes.
        PreviewedCharacterStream.Dispose();
        PreviewedCharacterSubject.Dispose();
    }

    // A change of state cuts the effects short, perhaps before one has released the ratings.
    protected override void OnSetState(HeroTabState prevState, HeroTabState nextState) => informationView.UnlockAttackDefenseRating();

    /// <summary>
    /// The order of the cases matters. A closed hero shows only whether it can be opened, even in
    /// preview. An open, unselected hero whose rating can be raised shows CanUpgrade in the list
    /// but Preview while it is previewed; a selected one shows CanUpgrade in both.
    /// </summary>
    private static HeroCardState GetState(Character hero, bool isInPreview) => hero switch
    {
        { IsOpen: false } => hero.CanOpen.Can ? HeroCardState.CanOpen : HeroCardState.Locked,
        { IsSelected: false } when isInPreview => HeroCardState.Preview,
        _ => hero.CanUpgradeRating.Can ? HeroCardState.CanUpgrade : HeroCardState.Default,
    };

    private static void SyncHeroCardView(HeroCardView card, Character hero, bool isInPreview)
    {
        card.Level = hero.Level;
        card.Quality = hero.Quality;
        card.SetRating(hero.MaxRating, hero.Rating);
        card.MainSprite = hero.Meta.preview;
        // The bar's maximum depends on the hero: PartsToRating while closed, PartsToNextRating
        // once open, and 0 at the top rating, which hides the bars. With 30 stones and a
        // PartsToNextRating of 50, the bar stands at 30 of 50.
        card.SetParts(Runtime.PlayerState.resources.heroStones[hero.Name], hero switch
        {
            { IsOpen: false } => hero.PartsToRating,
            _ when hero.Rating >= hero.MaxRating => 0,
            _ => hero.PartsToNextRating,
        });
        card.State = GetState(hero, isInPreview);
        card.SetGlow(isInPreview);
    }

    /// <summary>
    /// An affordable button is highlighted unless another look is passed, as for the button that
    /// only starts a rating upgrade.
    /// </summary>
    private static ButtonStateInternal Offered(bool isAffordable, ButtonStateInternal look = ButtonStateInternal.Highlighted) =>
        isAffordable ? look : ButtonStateInternal.Disabled;

    private static void ShowNotPaid() => GameScenes.OpenGlobalMessage(Localization.Text("shop.error.nocoins")).Forget();

    /// <summary>
    /// With no name set, the selected hero counts as previewed. The names are compared as written,
    /// unlike the lower-cased lookup in the stream.
    /// </summary>
    private bool IsInPreview(Character hero) =>
        PreviewedCharacterSubject.Value is { Length: > 0 } previewed ? hero.Name == previewed : hero.IsSelected;

    private void BuildCharactersList(Character[] heroes)
    {
        // Both key selectors have to give the same string for a hero, which is why Create sets
        // HeroName from hero.Name.
        ListLayoutUtils.Rebuild(heroes, heroCardContainer, hero => hero.Name, card => card.Require<HeroCardView>().HeroName, Create, Update);

        Node Create(Character hero)
        {
            var card = prefHeroCardView.Instantiate(heroCardContainer);
            // Set only on creation: Update leaves the handler alone, because the card stays with
            // one hero name.
            card.OnClick = () => HandleCharacterCardClick(hero.Name);
            card.HeroName = hero.Name;
            Update(card.Node, hero);
            return card.Node;
        }

        void Update(Node card, Character hero) => SyncHeroCardView(card.Require<HeroCardView>(), hero, IsInPreview(hero));
    }

    private void HandleCharacterCardClick(string name)
    {
        // The first tap on a card previews its hero, and a tap on the card already previewed
        // selects that hero.
        if (name == PreviewedCharacterSubject.Value)
        {
            Runtime.StateActions.CharacterActions.SelectCharacter(name);
        }
        else
        {
            PreviewedCharacterSubject.Value = name;
        }
    }

    private void BuildCharacter(Character hero)
    {
        // This runs on a change of hero, not of resources, so the amounts are read from the
        // stream's current value.
        var resources = Runtime.ReactiveState.ResourcesStream.CurrentValue;
        informationView.Build(hero, resources.heroReceipts, resources.heroStones[hero.Name]);
        characterView.UpdateView(hero);
        BuildCharacterInformation(resources);
        characterResponder.Reset();
    }

    /// <summary>
    /// Called by BuildCharacter and directly on each change of resources. The latter brings no
    /// hero, so the hero is read from PreviewedCharacter.
    /// </summary>
    private void BuildCharacterInformation(ResourcesState resources)
    {
        var (hero, panel) = (PreviewedCharacter, informationView);
        // The maximum is told from the reason for the refusal, so a mere lack of resources is not
        // taken for it: that only disables the button.
        var isMaxRating = hero.CanUpgradeRating.cantReason == ReasonCantUpgradeCharacterRating.MaximumRating;
        var isMaxLevel = hero.CanUpgradeLevel.cantReason == ReasonCantUpgradeCharacterLevel.MaximumLevel;
        if (hero.IsOpen)
        {
            // The whole panel shows the maximum only when both limits are reached. A hero at the
            // top rating who can still gain levels keeps CanUpgrade here, and only the rating
            // button changes to MaxUpgrade.
            panel.heroTabButtonsState = isMaxRating && isMaxLevel ? HeroTabButtonsState.MaxUpgrade : HeroTabButtonsState.CanUpgrade;
            panel.heroTabRatingButtonState = isMaxRating ? HeroTabRatingButtonState.MaxUpgrade : HeroTabRatingButtonState.CanUpgrade;
            panel.heroTabLevelButtonState = isMaxLevel ? HeroTabLevelButtonState.MaxUpgrade : HeroTabLevelButtonState.CanUpgrade;
            startRatingUpgradeButtonState.State = Offered(hero.CanUpgradeRating.Can, ButtonStateInternal.Default);
            ratingUpgradeButtonState.State = Offered(hero.CanUpgradeRating.Can);
            levelUpgradeButtonState.State = Offered(hero.CanUpgradeLevel.Can);
        }
        else
        {
            panel.heroTabButtonsState = HeroTabButtonsState.CanOpen;
            openCharacterButtonState.State = Offered(hero.CanOpen.Can);
        }

        // Set outside the branches, so that previewing a closed hero turns off what an open one
        // had enabled.
        panel.heroTabLevelAdditionalState = hero.IsOpen && !isMaxLevel ? HeroTabLevelAdditionalState.Enabled : HeroTabLevelAdditionalState.Disabled;
        panel.heroTabRatingAdditionalState =
            hero.IsOpen && !isMaxRating ? HeroTabRatingAdditionalState.Enabled : HeroTabRatingAdditionalState.Disabled;
        panel.levelUpgradeResources = resources.heroReceipts;
        panel.ratingUpgradeResources = resources.heroStones[hero.Name];
    }

    /// <summary>
    /// The purchase is passed as a delegate, so that Upgrade can hold the ratings before it begins.
    /// </summary>
    private Task HandleUpgradeLevelAsync(Character hero) => Upgrade(
        () => Runtime.StateActions.CharacterActions.UpgradeLevel(hero.Name, hero.LevelUpgradeCost),
        UpgradeLevelEffect,
        Runtime.SoundsManager.UI.PlayHeroUpgradeAttack);

    private Task HandleUpgradeRatingAsync(Character hero) => Upgrade(
        () => Runtime.StateActions.CharacterActions.UpgradeRating(hero.Name, hero.RatingUpgradeCost),
        UpgradeRatingEffect,
        Runtime.SoundsManager.UI.PlayHeroUpgradeDefence);

    // The new record arrives before the action answers, so the ratings are held from the start. The effect releases them.
    private async Task Upgrade(Func<Task<bool>> buy, string effect, Action playSound)
    {
        informationView.LockAttackDefenseRating();
        if (await buy())
        {
            PlayEffects(effect);
            playSound();
        }
        else
        {
            // A refused purchase plays no effect that would release the ratings, so they are
            // released here.
            informationView.UnlockAttackDefenseRating();
            ShowNotPaid();
        }
    }

    private async Task HandleOpenCharacterAsync(Character hero)
    {
        // The hero comes with one item made from its default weapon, or with no gear if it has
        // none. A new GUID keeps the item distinct from others of the same name.
        EquipmentState[] gear = hero.Meta.defaultWeapon is { } weapon ? [new() { id = Guid.NewGuid().ToString(), name = weapon.Name }] : [];
        if (await Runtime.StateActions.CharacterActions.OpenCharacter(hero.Name, hero.OpenCost, gear))
        {
            PlayEffects(OpenCharacterEffect);
        }
        else
        {
            ShowNotPaid();
        }
    }
}
