using Tolmar.Battle;

namespace VFX.Sandbox;

/// <summary>Something to aim at in the effects sandbox.</summary>
public sealed class StaticCombat : Combatant
{
    private IEntityWithStats stats = null!;

    /// <summary>Absent until it is set.</summary>
    public override IEntityWithStats Stats => stats;

    public override bool Enabled { get; set; }

    public void SetStats(IEntityWithStats value) => stats = value;

    public override bool CanAim() => true;
}
