using Engine.Behaviours;

namespace AI.Decisions;

/// <summary>Holds while a fighter's health, in whole percents, is within limits.</summary>
public sealed class BTHealthDecision : TreeTask
{
    public float minHPPercent;
    public float maxHPPercent = 100;

    /// <summary>The tree's own fighter when none.</summary>
    public Variable<Node> watchHealthTarget;

    protected override TreeStatus OnTick()
    {
        var stats = (Read(watchHealthTarget)?.Get<Combatant>() ?? Node.Require<Combatant>()).Stats;
        var full = stats.DefaultStats.health;
        var percent = full > 0 ? 100L * Math.Clamp(stats.CurrentStats.health, 0, full) / full : 0;
        return SuccessIf(percent >= minHPPercent && percent <= maxHPPercent);
    }
}
