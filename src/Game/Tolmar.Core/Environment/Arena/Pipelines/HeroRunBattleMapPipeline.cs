/*
 * Fills the slots of a hero run in their given order, with authored rooms on a first play and
 * random draws later. Drawing and resuming otherwise follow the base class, and the two collectors
 * made in the constructor are disposed with it.
 */
using Combat;
using Services.BattleStateSaveModule;
using Services.Stats;
using Tolmar.Domain;

namespace Environment.Arena;

/// <summary>The set-up of hero-run battles: the event's hero, no tutorial and no coins.</summary>
public sealed class HeroRunBattleMapPipeline : BattleMapPipeline
{
    public HeroRunBattleMapPipeline(
        BattleTutorialController prefBattleTutorialController,
        ManualSceneVariantSelector prefManualSceneVariantSelector,
        ManualSectionSelector prefManualSectionSelector)
        : base(prefManualSectionSelector)
    {
        var services = GameServices.Instance;
        var heroRunDataCollector = new HeroRunDataCollector(() => Runtime.PlayerState, services.levelLifecycle);
        subscriptions.Add(heroRunDataCollector);
        var battleStatsSender = new EventBattleStatsSender(services.levelLifecycle, services.statModule);
        subscriptions.Add(battleStatsSender);
    }

    /// <summary>
    /// An index outside the hero list gives null, and the current character's name is used instead.
    /// </summary>
    public override string CharacterName =>
        GameServices.Instance.gameEventsModule.HeroRunModule.heroModels
            .ElementAtOrDefault(Runtime.PlayerState.heroRunData.heroSelectedIndex)?.HeroName.Value ?? base.CharacterName;

    public override VisualData ProcessVisualData(Combatant combat, VisualData visualData) => visualData with { noCoins = true };

    protected override bool ShouldResume() => GameServices.Instance.battleStateSaveModule.NeedLoadSave(GameMode.HeroRun);

    protected override IEnumerable<(int Index, MapItemSection Section)> FillSlots(MapItemSection[] slots)
    {
        var pools = new SectionPools(slots);
        // Read once, so that the lazy query below treats all slots alike.
        var isFirstPlay = IsFirstPlay;
        // The order of the cases matters: a linked first section wins over the slot's own room.
        // Take removes it from the pools, so later slots cannot draw it. A link-only slot without
        // one draws even on a first play.
        return slots.Select(slot => (slot.index, slot switch
        {
            { pool: not null, firstSection: { } first } when isFirstPlay => pools.Take(first.Require<MapItemSection>()),
            { onlyLink: false } when isFirstPlay => slot,
            _ => pools.Draw(slot),
        }));
    }
}
