using Environment.Arena;
using Tolmar.Battle;

namespace Combat;

/// <summary>Gives a fighter a side and finds what it can aim at.</summary>
public abstract class Attacker : Component
{
    [Transient] public Action? BeforeDestroy;

    [Transient] private readonly List<(Combatant Fighter, float SqrDistance)> candidates = [];
    [Transient] private BattleSide? _battleSide;

    public abstract IEntityWithStats Stats { get; }

    /// <summary>Setting it moves the fighter to the side's layer.</summary>
    public BattleSide BattleSide
    {
        get => _battleSide ?? (BattleSide = DefaultSide);
        set
        {
            _battleSide = value;
            Node.Layer = value.Layer;
        }
    }

    /// <summary>None outside a battle.</summary>
    public LevelController? LevelController => Runtime.IsCreated && Runtime.InBattleNow ? Runtime.OnBattle.LevelController : null;

    protected abstract BattleSide DefaultSide { get; }

    /// <summary>Every fighter this attacker could aim at, nearest first.</summary>
    public Combatant[] FindForAimObjects()
    {
        CollectCandidates();
        return [.. candidates.Select(candidate => candidate.Fighter)];
    }

    /// <summary>The nearest candidate in sight. A lone candidate needs no line of sight.</summary>
    public AimedTarget FindFullAimObject()
    {
        CollectCandidates();
        foreach (var (fighter, _) in candidates)
        {
            if (candidates.Count == 1 || IsInSight(fighter))
            {
                return new AimedTarget(fighter, isTempTarget: false);
            }
        }

        return candidates.Count == 0 ? default : new AimedTarget(candidates[0].Fighter, isTempTarget: true);
    }

    public Combatant? FindAimObject() => FindFullAimObject().target;

    protected override void OnCreate() => Node.Layer = BattleSide.Layer;

    protected override void OnDestroy() => BeforeDestroy?.Invoke();

    private void CollectCandidates()
    {
        candidates.Clear();
        if (LevelController is not { } level)
        {
            return;
        }

        // Asking side by side reads the level's own arrays, where one query for all sides would build a new one.
        foreach (var side in BattleSide.All)
        {
            foreach (var enemy in level.GetEnemies(side, LevelController.EnemyFilter.All))
            {
                Consider(enemy);
            }
        }

        Consider(level.Player());
        candidates.Sort(static (a, b) => a.SqrDistance.CompareTo(b.SqrDistance));
    }

    private void Consider(Combatant? fighter)
    {
        if (fighter.IsAlive() && (BattleSide.CollisionLayerMaskTarget & (1 << fighter.GetLayer())) != 0 && fighter.CanAim())
        {
            candidates.Add((fighter, Vector3.DistanceSquared(fighter.GetTransform().Position, Node.Position)));
        }
    }

    private bool IsInSight(Combatant fighter) =>
        BattleSpace.FirstBetween(Node.Position, fighter.GetTransform().Position, BattleSide.AbilityTargetLayerMask) is not { } blocker
        || blocker.Node.Layer == fighter.GetLayer();

    /// <summary>A chosen target; it is temporary when every candidate was out of sight and the nearest was taken anyway.</summary>
    public readonly record struct AimedTarget(Combatant? target, bool isTempTarget);
}
