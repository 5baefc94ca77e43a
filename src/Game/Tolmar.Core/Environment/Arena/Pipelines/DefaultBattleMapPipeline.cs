/*
 * Fills the slots of a campaign battle from last to first out of shared pools, so later slots
 * choose before earlier ones. Each slot goes through FirstVisit if the player has not reached it
 * yet, and through LaterVisit otherwise or when FirstVisit finds nothing. BeforeParse decides on
 * the tutorial, which FirstVisit takes into account afterwards.
 */
using System.Collections;
using Services.BattleStateSaveModule;
using Services.Stats;

namespace Environment.Arena;

/// <summary>The set-up of campaign and hard battles: authored rooms on a first visit, drawn ones afterwards.</summary>
public sealed class DefaultBattleMapPipeline : BattleMapPipeline
{
    private readonly BattleTutorialController prefBattleTutorialController;

    public DefaultBattleMapPipeline(
        BattleTutorialController prefBattleTutorialController,
        ManualSceneVariantSelector prefManualSceneVariantSelector,
        ManualSectionSelector prefManualSectionSelector)
        : base(prefManualSectionSelector)
    {
        this.prefBattleTutorialController = prefBattleTutorialController;
        var services = GameServices.Instance;
        var battleStateDataCollector = new BattleStateDataCollector(() => Runtime.PlayerState, services.levelLifecycle);
        subscriptions.Add(battleStateDataCollector);
        var battleStatsSender = new BattleStatsSender(services.levelLifecycle, services.statModule);
        subscriptions.Add(battleStatsSender);
    }

    public override IEnumerator BeforeParse(Node root, MapInfo mapInfo)
    {
        // Runs at the call itself, as this method is no iterator. The flag is set at once, so the
        // next battle does not set up the tutorial again.
        if (ShouldSetupOnboarding())
        {
            Runtime.PlayerState.onboardingData.isOnboardingPassed = true;
            prefBattleTutorialController.Instantiate();
            needTutorial = true;
        }

        return base.BeforeParse(root, mapInfo);
    }

    /// <summary>
    /// The pattern also fails on a null instance, so a battle without initialised services starts
    /// at section 0.
    /// </summary>
    protected override bool ShouldResume() =>
        !forceFirstRun && !forceSkipBattleSave && GameServices.InstanceNoInit is { InitDone: true, battleStateSaveModule.HasSave: true };

    protected override IEnumerable<(int Index, MapItemSection Section)> FillSlots(MapItemSection[] slots)
    {
        var pools = new SectionPools(slots);
        var reached = Levels.MaxSectionReachedInCurrentLevel.Reached;
        // With reached at 3, slots 4 and up count as first visits and slots 0 to 3 as later ones;
        // on a first play all slots are first visits.
        return Enumerable.Reverse(slots)
            .Select(slot => (slot.index, (IsFirstPlay || reached < slot.index ? FirstVisit(slot, pools) : null) ?? LaterVisit(slot, pools)));
    }

    private static bool ShouldSetupOnboarding() => !Runtime.PlayerState.onboardingData.isOnboardingPassed && Levels.CurrentLevelIndex == 0;

    /// <summary>
    /// A slot with a room of its own plays that room while its pool still holds a tutorial;
    /// otherwise it draws.
    /// </summary>
    private static MapItemSection LaterVisit(MapItemSection slot, SectionPools pools) =>
        !slot.onlyLink && pools.Of(slot).Exists(candidate => candidate.IsTutorial) ? slot : pools.Draw(slot);

    private MapItemSection? FirstVisit(MapItemSection slot, SectionPools pools)
    {
        var candidates = pools.Of(slot);
        // The linked first section counts only while it is still free in the slot's pool.
        var authored = candidates.Find(candidate => candidate.Node == slot.firstSection)
            ?? (needTutorial ? candidates.Find(candidate => candidate.IsTutorial) : null);
        // Null is returned only for a slot that has no room of its own, which sends it on to a
        // draw.
        return authored is not null ? pools.Take(authored) : slot.onlyLink ? null : slot;
    }
}
