/*
 * Keeps one shared hit point total for the living bosses of a section and shows it on a single
 * bar. A section change either sums the bosses' health into hpVariable or hides the bar. From then
 * on the damage events move the total, and each boss death checks whether the fight is over or the
 * bar must be built anew. isBossActive gates both of those handlers, so they do nothing outside a
 * boss fight.
 */
using Combat;
using Enemy;
using Environment.Arena;
using Tolmar.Common;
using Tools;
using UI;
using static Environment.Arena.LevelController;

namespace Level;

/// <summary>Runs the boss bar, whose full value includes the bosses that appear when others die, and announces boss fights.</summary>
public sealed class BossLevel : SubscribedComponent
{
    public Node linkUI = null!;
    public StatsBarIndicator linkStatsBar = null!;
    public int maxBossNesting = 10;

    [Transient]
    private readonly RuntimeFloatVariable hpVariable = new(FloatVariable.RoundModeType.None);

    private bool isBossActive;
    /// <summary>
    /// True when at least one boss of the current set gives way to its spawn. Such a spawn is not
    /// counted ahead, so OnEnemyDie sums the living bosses again instead.
    /// </summary>
    private bool replaceParent;

    private static LevelController Arena => Runtime.OnBattle.LevelController;

    protected override void OnCreate()
    {
        var battle = Runtime.EventService.Battle;
        subscriptions.Add(battle.SectionChanged.Subscribe(OnSectionChange));
        subscriptions.Add(battle.EnemyHPDelta.Subscribe(UpdateTotalHP));
        subscriptions.Add(battle.EnemyDie.Subscribe(OnEnemyDie));
        linkStatsBar.ReassignFloatVariable(hpVariable);
    }

    private static EnemyActor[] GetBosses() => Arena.GetEnemies(BattleSide.Enemy, EnemyFilter.Alive | EnemyFilter.Boss);

    private void OnSectionChange(SectionData section)
    {
        if (GetBosses() is [var first, ..] bosses)
        {
            SetupBossSection(bosses);
            Runtime.EventService.Battle.BossSectionStart.Publish(first);
            return;
        }

        isBossActive = linkUI.Active = false;
        linkStatsBar.value = null;
    }

    private void SetupBossSection(EnemyActor[] bosses)
    {
        replaceParent = bosses.Any(boss => boss.Node.Get<EnemyDieSpawn>() is { config.replaceParent: true });
        hpVariable.SyncValue(bosses.Sum(GetFullEnemyHP));
        // A section without bosses takes the variable off the bar, so it has to be attached again
        // here.
        linkStatsBar.ReassignFloatVariable(hpVariable);
        isBossActive = linkUI.Active = true;
    }

    private float GetFullEnemyHP(EnemyActor boss)
    {
        var health = boss.Stats.CurrentStats.health;
        if (boss.Node.Get<EnemyDieSpawn>()?.config is not { replaceParent: false } spawns)
        {
            return health;
        }

        if (Arena.GetCurrentSectionData() is not { } section)
        {
            Log.Exception(new InvalidOperationException("Bad data on boss section"));
            return 0;
        }

        return health + GetFullChildHP(depth: 0, boss.level, section, spawns);
    }

    /// <summary>
    /// Adds up the descendants level by level, each child together with its own brood times its
    /// count. With a multiplicator of 1, two children of 100 health that each leave three of 20
    /// give (3 × 20 + 100) × 2 = 320.
    /// </summary>
    private float GetFullChildHP(int depth, int parentLevel, SectionData section, EnemyDieSpawn.DieSpawnConfig? config)
    {
        // Keeps configs that spawn each other in a circle from recursing without end. Depth starts
        // at 0, so a limit of 10 counts eleven levels and anything deeper adds 0.
        if (depth > maxBossNesting)
        {
            Log.Exception(new InvalidOperationException("Too many nest levels for boss section"));
            return 0;
        }

        var total = 0f;
        foreach (var spawn in (config?.spawn ?? []).Where(spawn => spawn.enemyData.IsBoss != IsBoss.Default))
        {
            // A level below 1 falls back to the section's: 0 in a section of level 7 looks for the
            // row of level 7. The result is also the parent level for the next depth. Without a
            // matching row the child and its brood add nothing.
            var level = (spawn.levelSameAsOwner ? parentLevel : spawn.level) is >= 1 and var own ? own : section.EnemyLevel;
            if (Array.Find(Runtime.GameSettings.data.enemies, row => row.name == spawn.enemyData.Name && row.level == level) is { } child)
            {
                var health = child.health.HasValue ? child.health.Value * section.EnemyProgression.hpMultiplicator : 0;
                total += (GetFullChildHP(depth + 1, level, section, spawn.enemyData.dieSpawnConfig) + health) * spawn.count;
            }
        }

        return total;
    }

    private void UpdateTotalHP(HPDeltaEventData change)
    {
        if (isBossActive && change.to.IsBoss)
        {
            // Damage arrives as a negative delta. The clamp keeps overkill from going below zero
            // and healing from going above the full bar.
            hpVariable.Value = Maths.Clamp(hpVariable.Value + change.delta, 0, hpVariable.InitialValue);
        }
    }

    private void OnEnemyDie(EnemyActor enemy)
    {
        if (!isBossActive || !enemy.IsBoss)
        {
            return;
        }

        var bosses = GetBosses();
        if (bosses.Length == 0)
        {
            isBossActive = linkUI.Active = false;
            Runtime.EventService.Battle.BossSectionSuccess.Publish();
        }
        else if (replaceParent)
        {
            SetupBossSection(bosses);
        }
    }
}
