/*
 * Chooses the saved-battle model for a game mode and replays its contents into a newly loaded
 * level. Default and Hard share one model, while HeroRun has its own. Load checks the save against
 * the level, clears the sections already played, restores health, abilities, revives and section
 * rewards, and hands the section index back to the caller. Meanwhile a routine started on the
 * level waits a frame, drops the hero into that section and plays the spawn effect before calling
 * onComplete.
 */
using System.Collections;
using Engine.Collision;
using Engine.Navigation;
using Environment.Arena;
using Level;
using Services.BattleStateSaveModule;
using Tolmar.Common;
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tools;

/// <summary>Knows whether an unfinished battle is saved, and puts its progress back into a fresh battle scene.</summary>
public sealed class BattleStateSaveModule
{
    private const float DropHeight = 2;
    private const float DropDuration = 0.5f;

    private readonly SessionAbilityManager sessionAbilityManager;
    private readonly LevelLifecycle levelLifecycle;
    private readonly PlayerSpawnFX spawnFx;
    private readonly IBattleStateModel defaultModel;
    private readonly IBattleStateModel heroRunModel;

    public BattleStateSaveModule(
        Func<PlayerState> playerState, LevelLifecycle levelLifecycle, SessionAbilityManager sessionAbilityManager, ResourcesProvider resources)
    {
        defaultModel = new BattleStateModel(levelLifecycle, playerState);
        heroRunModel = new HeroRunBattleStateModel(levelLifecycle, playerState);
        this.levelLifecycle = levelLifecycle;
        this.sessionAbilityManager = sessionAbilityManager;
        spawnFx = resources.PlayerSpawnFXOriginal.Instantiate().Require<PlayerSpawnFX>();
        spawnFx.Node.Active = false;
        // One effect instance is made here and reused for each resumed battle, so it has to
        // outlive scene changes.
        spawnFx.Node.KeepAcrossScenes();
    }

    public bool HasSave => CurrentModel is { HasSave: true };

    public bool HasAnySave => defaultModel.HasSave || heroRunModel.HasSave;

    /// <summary>
    /// A hero run takes precedence. Otherwise the hard-mode flag decides, because the shared model
    /// does not separate the two modes here. A mode comes back even when nothing is saved, so
    /// HasAnySave has to be asked separately.
    /// </summary>
    public GameMode SaveAboutThisMode =>
        heroRunModel.HasSave ? GameMode.HeroRun : Runtime.PlayerState.hardMode.active ? GameMode.Hard : GameMode.Default;

    private IBattleStateModel? CurrentModel => GetBattleStateModel(Runtime.LevelSettingsProvider.GameMode);

    /// <summary>A point near the far end of the section from which the hero can walk back to its start.</summary>
    public static Vector3 BestSpawnPosition(SectionData section)
    {
        var candidate = section.bounds.Center with { Z = section.bounds.Max.Z - 2 * Constants.ZSizeMultiplicator };
        var start = section.playableBounds.Center with { Z = section.playableBounds.Min.Z };
        if (section.sectionRoot.GetInChildren<AStarNavigationHelper>() is not { } grid)
        {
            // Without a navigation grid no path can be checked, so the starting guess is used as
            // it is.
            return candidate.Flat;
        }

        // The search widens by a tenth of a unit each time, out to ten units.
        for (var tenths = 1; tenths <= 100; tenths++)
        {
            // Even a miss may move the candidate, so each try builds on the one before. If all
            // hundred fail, the last candidate is returned.
            if (TrySample(ref candidate, tenths / 10f, start, grid))
            {
                break;
            }
        }

        return candidate.Flat;
    }

    public IBattleStateModel? GetBattleStateModel(GameMode mode) => mode switch
    {
        GameMode.Default or GameMode.Hard => defaultModel,
        GameMode.HeroRun => heroRunModel,
        _ => null,
    };

    public bool NeedLoadSave(GameMode mode) => GetBattleStateModel(mode) is { NeedLoadSave: true };

    public void ResetSave()
    {
        defaultModel.ResetSave();
        heroRunModel.ResetSave();
    }

    /// <summary>Restores the saved battle, if there is one that fits, and names the last cleared section as the one to start in.</summary>
    public void Load(ref int sectionIndex, SectionData[] sections, LevelController level, Action onComplete)
    {
        // CheckSections also clears the played sections, so it must come last in this test, after
        // the model is known to need loading. On an early return the section index stays as passed
        // in and onComplete is not called.
        if (CurrentModel is not { NeedLoadSave: true } model || !CheckSections(sections, model.SectionIndex))
        {
            return;
        }

        level.StartRoutine(ShowLoadVisual(level, onComplete));
        // A stored count of 0 leaves the hero's health as the level set it.
        if (model.HpCount != 0)
        {
            level.Player().Stats.CurrentStats.health = model.HpCount;
        }

        RestoreAbilities(model.Abilities);
        sectionIndex = model.SectionIndex;
        // The lifecycle resets its revives and its section index when a battle scene loads, so
        // these values have to be written after that reset.
        levelLifecycle.RevivesLeft.Deserialize(model.RevivesLeft ?? new RevivesLeftData());
        levelLifecycle.AttemptKey = model.HasSave ? model.AttemptKey : levelLifecycle.AttemptKey;
        // With a SectionIndex of 4, sections 0 to 4 count as reported and 5 is the first to report
        // again.
        levelLifecycle.CurrentSectionStatIndex = model.SectionIndex + 1;
        LoadRewards(sections, model);
    }

    /// <summary>Clears the sections that were played; false, with nothing cleared, when the save does not fit this level.</summary>
    private static bool CheckSections(SectionData[] sections, int lastCleared)
    {
        if (lastCleared < 0 || lastCleared >= sections.Length)
        {
            return false;
        }

        // The end of a range is exclusive, hence the + 1: a lastCleared of 2 clears sections 0, 1
        // and 2.
        Array.ForEach(sections[..(lastCleared + 1)], ClearPlayedSection);
        return true;
    }

    private static void LoadRewards(SectionData[] sections, IBattleStateModel model)
    {
        // Zip stops at the shorter list, so sections without saved data get nothing. Records that
        // yield no reward item are dropped by OfType.
        foreach (var (section, saved) in sections.Zip(model.BattleSectionRewardData ?? []))
        {
            section.inGameRewards.AddRange((saved?.RewardItems ?? []).Select(record => record.ToRewardItem()).OfType<IRewardItem>());
        }
    }

    private static bool TrySample(ref Vector3 candidate, float radius, Vector3 start, AStarNavigationHelper grid)
    {
        var offset = Rng.InsideUnitSphere.Flat.Normalized * radius;
        // The negative Z turns each probe towards the start of the section, so no try lands beyond
        // the candidate: an offset of 0.3 becomes -0.3.
        var probe = candidate + (offset with { Z = -Math.Abs(offset.Z) });
        var isWalkable = NavMesh.SamplePosition(probe, out _, radius, 1 << NavArea.Walkable);
        // The pattern needs at least one path point. Without one the candidate stays untouched;
        // otherwise it moves to the first point, whether or not the sampled area is walkable.
        if (grid.CalculatePath(probe, start, NavGridMode.Default) is not [var first, ..])
        {
            return false;
        }

        candidate = first;
        return isWalkable;
    }

    private static void ClearPlayedSection(SectionData section)
    {
        // Iterates over a copy, so that a death may remove the enemy from the section's list
        // without breaking the loop.
        section.enemies.ToList().ForEach(enemy => enemy.SilenceInstantKill());
        section.drop.ForEach(pickup => pickup.Node.Destroy());
        section.drop.Clear();

        // An ambush with nobody left to kill would shut the exit for good.
        section.sectionRoot.GetAllInChildren<MapItemWaveActivationTrigger>().ForEach(ambush => ambush.isExecuted = true);
        foreach (var npc in section.sectionRoot.GetAllInChildren<NPC>(includeInactive: true))
        {
            npc.Deactivate();
            npc.DenyActivate();
        }
    }

    private void RestoreAbilities(IEnumerable<string>? saved)
    {
        var executor = Runtime.OnBattle.ActiveAbilityExecutor;
        // Except leaves out abilities the session already has and repeated ids. ToList fixes the
        // result before the pickups below can change the session's abilities.
        foreach (var id in (saved ?? []).Except(sessionAbilityManager.Abilities.Select(ability => ability.id)).ToList())
        {
            if (Array.Find(Runtime.ConstantGameSettings.gameObjects.runtimeAbilities, known => known.id == id) is not { } ability)
            {
                Log.Warning($"The saved ability {id} is unknown and was not restored");
            }
            else if (executor.CanPickup(ability))
            {
                executor.Pickup(ability);
            }
        }
    }

    private IEnumerator ShowLoadVisual(LevelController level, Action onComplete)
    {
        // By the next frame the resumed section is the current one and has its navigation.
        yield return null;
        var hero = level.Player().Node;
        var mover = hero.Require<CharacterMover>();
        var landing = BestSpawnPosition(level.GetCurrentSectionData()!.Value);
        // The mover is off during the fall so that it does not compete with the tween for the
        // hero's position.
        mover.Enabled = false;
        hero.Position = landing + Vector3.Up * DropHeight;
        yield return hero.TweenPosition(landing, DropDuration).SetEase(Ease.InQuad).OnGameTime();
        mover.Enabled = true;
        spawnFx.Node.Position = landing;
        spawnFx.Node.Active = true;
        // The hero can move again from the landing on, but onComplete waits until the effect has
        // played out.
        spawnFx.Play(() =>
        {
            spawnFx.Node.Active = false;
            onComplete();
        });
    }
}
