/*
 * Stores a hero and the player's two upgrade resource counts, and writes them into the bound
 * widgets. Setting Character redraws the texts, icons, stars and prices taken from the hero, while
 * each resource setter redraws just the labels that quote it. Six state properties choose the
 * sections, buttons, additions and star animation, and render when their value changes. Between
 * LockAttackDefenseRating and UnlockAttackDefenseRating the rating texts and additions stay
 * frozen, although new values are still stored. The renderers read the stored hero, so Build or
 * Character belongs before the resource setters and the star state.
 */
using Tolmar.Battle;
using Tolmar.UI;
using Tolmar.UI.Common;
using Tolmar.UI.Common.ElementalType;
using Tolmar.UI.TextUtils;

namespace UI;

/// <summary>Draws the previewed hero's name, level, ratings and prices. The hero tab feeds it and chooses its sections.</summary>
public sealed class HeroTabInformationView : Component
{
    public Node chosen = null!;
    public TextBinding heroName = null!;
    public StarRowInteractive starRow = null!;
    public ElementalTypeIcon elementalTypeIcon = null!;
    public WeaponTypeView[] weaponTypeIcons = [];
    public QualityLabel qualityLabel = null!;

    public UiText levelCounter = null!;
    public UiText levelLabel = null!;
    public Node levelPlusContainer = null!;
    public UiText levelPlusLabel = null!;

    public UiText attackRating = null!;
    public UiText attackRatingLevelUp = null!;
    public UiText attackRatingRatingUp = null!;
    public Node attackRatingSection = null!;
    public UiText defenceRating = null!;
    public UiText defenceRatingLevelUp = null!;
    public UiText defenceRatingRatingUp = null!;
    public Node defenceRatingSection = null!;

    public Node openSection = null!;
    public Node upgradeSection = null!;
    public Node maxUpgradeSection = null!;
    public Node[] levelAdditionalSections = [];
    public Node[] ratingAdditionalSections = [];

    public UiText openSpecialLabel = null!;
    public UiImage openSpecialIcon = null!;
    public SpriteByQualityConfig[] QualityMapCards = [];

    public Node upgradeStartRatingButton = null!;
    public ButtonPrice upgradeStartRatingButtonPrice = null!;
    public UiText upgradeStartRatingSpecialLabel = null!;
    public Node maxStartRatingMessage = null!;
    public Node upgradeRatingButton = null!;
    public ButtonPrice upgradeRatingButtonPrice = null!;
    public UiText upgradeRatingSpecialLabel = null!;
    public Node maxRatingMessage = null!;
    public UiImage[] upgradeRatingSpecialIcon = [];

    public Node upgradeLevelButton = null!;
    public ButtonPrice upgradeLevelButtonPrice = null!;
    public UiText upgradeLevelSpecialLabel = null!;
    public Node maxLevelMessage = null!;

    /// <summary>
    /// Handle of the input block held during the star animation; null when there is none to
    /// release.
    /// </summary>
    private IDisposable? unblockInput;
    private Character _character;
    private int _levelUpgradeResources;
    private int _ratingUpgradeResources;
    /// <summary>
    /// While true, RenderAttackDefenseRating and RenderAdditions return without touching their
    /// widgets; UnlockAttackDefenseRating clears it and draws what was held back.
    /// </summary>
    private bool _lockedAttackDefenseRating;

    public Character Character
    {
        set
        {
            // Stored before the renderers run, because they read the field. There is no equality
            // check, so assigning the same hero again redraws it too.
            _character = value;
            RenderCharacter();
            RenderLevelUpgrade();
            RenderRatingUpgrade();
            RenderOpenCharacter();
        }
    }

    /// <summary>The player's hero receipts.</summary>
    public int levelUpgradeResources
    {
        set
        {
            _levelUpgradeResources = value;
            RenderLevelUpgrade();
        }
    }

    /// <summary>The player's stones of this hero.</summary>
    public int ratingUpgradeResources
    {
        set
        {
            _ratingUpgradeResources = value;
            RenderRatingUpgrade();
            // The stones are quoted in two places, against the next rating and against opening the
            // hero, so both labels are redrawn.
            RenderOpenCharacter();
        }
    }

    /// <summary>
    /// Starts as Disabled because the enum's zero value is Enabled; the first change to Enabled
    /// then counts as a change and starts the animation.
    /// </summary>
    public HeroTabRatingStarsState heroTabRatingStarsState
    {
        get;
        set => Change(ref field, value, RenderRatingStars);
    } = HeroTabRatingStarsState.Disabled;

    /// <summary>
    /// A value set while the ratings are locked is stored at once but drawn on unlock.
    /// </summary>
    public HeroTabLevelAdditionalState heroTabLevelAdditionalState
    {
        get;
        set => Change(ref field, value, RenderLevelAdditionalEnabled);
    }

    public HeroTabRatingAdditionalState heroTabRatingAdditionalState
    {
        get;
        set => Change(ref field, value, RenderRatingAdditionalEnabled);
    }

    /// <summary>
    /// This state and the two button states below share RenderSections, which recomputes all the
    /// nodes from the three together, so the order in which they are set doesn't matter.
    /// </summary>
    public HeroTabButtonsState heroTabButtonsState
    {
        get;
        set => Change(ref field, value, RenderSections);
    }

    public HeroTabRatingButtonState heroTabRatingButtonState
    {
        get;
        set => Change(ref field, value, RenderSections);
    }

    public HeroTabLevelButtonState heroTabLevelButtonState
    {
        get;
        set => Change(ref field, value, RenderSections);
    }

    /// <summary>
    /// Writes the counts straight to their fields, since their setters would draw them against the
    /// previous hero.
    /// </summary>
    public void Build(Character hero, int receipts, int stones)
    {
        (_levelUpgradeResources, _ratingUpgradeResources) = (receipts, stones);
        // Comes last: this assignment draws the hero and both counts in one pass.
        Character = hero;
    }

    /// <summary>Holds the ratings, and what an upgrade would add to them, as they are shown now.</summary>
    public void LockAttackDefenseRating() => _lockedAttackDefenseRating = true;

    /// <summary>
    /// Does nothing without a lock. If a rating went from 100 to 120 while locked, the text reads
    /// 100 until this call.
    /// </summary>
    public void UnlockAttackDefenseRating()
    {
        if (_lockedAttackDefenseRating)
        {
            // Cleared first, as the three renderers below would otherwise return early.
            _lockedAttackDefenseRating = false;
            RenderAttackDefenseRating();
            RenderLevelAdditionalEnabled();
            RenderRatingAdditionalEnabled();
        }
    }

    /// <summary>
    /// Gives input back if the view is disabled in the middle of the star animation, without
    /// waiting for the animation to end.
    /// </summary>
    protected override void OnDisable() => UnblockInput();

    /// <summary>
    /// Stores the value through the reference to the backing field before rendering, so the
    /// renderer reads the new state. An equal value renders nothing, which keeps a repeated Enabled
    /// from restarting the stars.
    /// </summary>
    private static void Change<T>(ref T stored, T value, Action render)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            render();
        }
    }

    /// <summary>
    /// Not capped at the need: 5 held of 20 gives 5/20, and 25 held gives 25/20.
    /// </summary>
    private static string Share(int held, int needed) => $"{held.Grouped()}/{needed.Grouped()}";

    private void RenderCharacter()
    {
        var hero = _character;
        heroName.Term = HeroTerms.Name(hero.Name);
        elementalTypeIcon.Element = hero.Meta.element;
        foreach (var (index, icon) in weaponTypeIcons.Index())
        {
            // With three icons and two weapon types, index 2 is hidden and ElementAtOrDefault
            // gives it the default type instead of throwing. Types beyond the last icon aren't
            // shown.
            icon.Node.Active = index < hero.Meta.metaWeaponType.Length;
            icon.CurrentWeaponType = hero.Meta.metaWeaponType.ElementAtOrDefault(index);
        }

        chosen.Active = hero.IsSelected;
        RenderRatingStars();
        RenderAttackDefenseRating();
        qualityLabel.Quality = hero.Quality;
        levelLabel.Text = $"{hero.Level}";
        levelCounter.Text = $"{hero.Level}/{hero.MaxLevel}";
        // Shows how far the level cap would rise: from 20 to 30 gives +10. When the cap would not
        // rise, the container is hidden below.
        levelPlusLabel.Text = $"+{hero.NextMaxLevel - hero.MaxLevel}";
        levelPlusContainer.Active = hero.NextMaxLevel > hero.MaxLevel;
    }

    private void RenderLevelUpgrade()
    {
        upgradeLevelButtonPrice.Price = _character.CoinsToNextLevel.Grouped();
        upgradeLevelSpecialLabel.Text = Share(_levelUpgradeResources, _character.ReceiptsToNextLevel);
    }

    private void RenderRatingUpgrade()
    {
        // The start rating and rating buttons are separate widgets for the same upgrade, so they
        // get the same price and share.
        upgradeStartRatingButtonPrice.Price = upgradeRatingButtonPrice.Price = _character.CoinsToNextRating.Grouped();
        upgradeStartRatingSpecialLabel.Text = upgradeRatingSpecialLabel.Text = Share(_ratingUpgradeResources, _character.PartsToNextRating);
        foreach (var icon in upgradeRatingSpecialIcon)
        {
            icon.Sprite = QualityMapCards.SpriteOf(_character.Quality);
        }
    }

    private void RenderOpenCharacter()
    {
        // Opening is measured by PartsToRating, while an upgrade is measured by PartsToNextRating.
        openSpecialLabel.Text = Share(_ratingUpgradeResources, _character.PartsToRating);
        openSpecialIcon.Sprite = QualityMapCards.SpriteOf(_character.Quality);
    }

    private void RenderAttackDefenseRating()
    {
        // Returning here keeps all six texts as they are, so a rating and its additions stay
        // consistent with each other.
        if (_lockedAttackDefenseRating)
        {
            return;
        }

        var (rules, hero) = (Runtime.BattleModule, _character);
        var (attack, defence) = (rules.CharacterAttackRate(hero), rules.CharacterDefenseRate(hero));
        attackRating.Text = attack.Grouped();
        // The rules return whole ratings, so the gain is the difference: 100 now and 112 on the
        // next level shows +12. The other three gains work the same way.
        attackRatingLevelUp.Text = "+" + (rules.CharacterAttackRateOnNextLevel(hero) - attack).Grouped();
        attackRatingRatingUp.Text = "+" + (rules.CharacterAttackRateOnNextRating(hero) - attack).Grouped();
        defenceRating.Text = defence.Grouped();
        defenceRatingLevelUp.Text = "+" + (rules.CharacterDefenseRateOnNextLevel(hero) - defence).Grouped();
        defenceRatingRatingUp.Text = "+" + (rules.CharacterDefenseRateOnNextRating(hero) - defence).Grouped();
    }

    private void RenderLevelAdditionalEnabled() =>
        RenderAdditions(levelAdditionalSections, heroTabLevelAdditionalState == HeroTabLevelAdditionalState.Enabled);

    private void RenderRatingAdditionalEnabled() =>
        RenderAdditions(ratingAdditionalSections, heroTabRatingAdditionalState == HeroTabRatingAdditionalState.Enabled);

    /// <summary>
    /// Under the lock the sections keep their visibility; the unlock calls both callers again with
    /// the states stored by then.
    /// </summary>
    private void RenderAdditions(Node[] sections, bool shown)
    {
        if (!_lockedAttackDefenseRating)
        {
            Array.ForEach(sections, section => section.Active = shown);
        }
    }

    private void RenderSections()
    {
        // The three sections compare one state with different values, so at most one of them is
        // active.
        openSection.Active = heroTabButtonsState == HeroTabButtonsState.CanOpen;
        upgradeSection.Active = heroTabButtonsState == HeroTabButtonsState.CanUpgrade;
        maxUpgradeSection.Active = heroTabButtonsState == HeroTabButtonsState.MaxUpgrade;
        upgradeStartRatingButton.Active = upgradeRatingButton.Active = heroTabRatingButtonState == HeroTabRatingButtonState.CanUpgrade;
        maxStartRatingMessage.Active = maxRatingMessage.Active = heroTabRatingButtonState == HeroTabRatingButtonState.MaxUpgrade;
        upgradeLevelButton.Active = heroTabLevelButtonState == HeroTabLevelButtonState.CanUpgrade;
        maxLevelMessage.Active = heroTabLevelButtonState == HeroTabLevelButtonState.MaxUpgrade;
    }

    /// <summary>
    /// Also runs for each assigned hero, so with Enabled a new hero starts the animation again.
    /// Otherwise the row jumps to the current rating, passed as both start and target.
    /// </summary>
    private void RenderRatingStars()
    {
        if (heroTabRatingStarsState == HeroTabRatingStarsState.Enabled)
        {
            PointAtNextRating().Forget();
        }
        else
        {
            starRow.SetRatingNoTransitions(_character.MaxRating, _character.Rating, _character.Rating);
        }
    }

    private async Task PointAtNextRating()
    {
        // Taken before the await, so input is already blocked when the stars begin to move.
        unblockInput = BlockInputService.BlockInput(safe: true);
        await starRow.SetRatingAsync(_character.MaxRating, _character.Rating, _character.NextRating);
        // If OnDisable released the block during the await, the handle is null by now and this
        // does nothing.
        UnblockInput();
    }

    private void UnblockInput()
    {
        unblockInput?.Dispose();
        // Forgetting the handle makes a second call harmless, as both OnDisable and the end of the
        // animation come here.
        unblockInput = null;
    }
}
