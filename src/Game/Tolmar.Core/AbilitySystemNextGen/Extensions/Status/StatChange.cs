using Tolmar.Battle;
using static AbilitySystemNextGen.Extensions.EnchantmentModule;

namespace AbilitySystemNextGen.Extensions;

/// <summary>One enchantment's change to one stat. Undoing it keeps whatever others did to the stat in between.</summary>
internal sealed class StatChange
{
    private readonly StatsModificator entry;
    private readonly StatField stat;
    private readonly IEntityWithStats fighter;
    private readonly float addend;
    private float before;
    private float after;

    public StatChange(StatsModificator entry, StatField stat, IEntityWithStats fighter)
    {
        (this.entry, this.stat, this.fighter) = (entry, stat, fighter);

        // Multiplying the current stats adds a share of the default value, so that several boosts add up instead of compounding.
        var initial = stat.Get(fighter.DefaultStats);
        addend = entry.action switch
        {
            ActionType.Add => entry.value,
            ActionType.Set => entry.value - Value,
            ActionType.Multiply => (initial > 0 ? initial : Value) * (entry.value - 1),
            _ => 0,
        };
    }

    private bool Scales => entry is { action: ActionType.Multiply, affectInitial: true };

    private ref EntityStats Record => ref entry.affectInitial ? ref fighter.DefaultStats : ref fighter.CurrentStats;

    private float Value
    {
        get => stat.Get(Record);
        set => stat.Set(ref Record, value);
    }

    public void Apply()
    {
        before = Value;
        Value = Scales ? before * entry.value : before + addend;

        // A whole-number stat truncates, so what was really added has to be read back.
        after = Value;
    }

    public void Undo()
    {
        if (Value == after || (Scales && entry.value == 0))
        {
            Value = before;
        }
        else
        {
            Value = Scales ? Value / entry.value : Value - (after - before);
        }
    }
}
