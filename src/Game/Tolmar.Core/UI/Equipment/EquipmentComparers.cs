using Tolmar.Battle;

namespace Tolmar.Core.UI;

/// <summary>Orders items by a key, with the equipped one at the end from which the list is read.</summary>
public abstract class EquipmentComparer : IComparer<Equipment>
{
    public bool IsAscending { get; set; }

    public int Compare(Equipment x, Equipment y) => x.IsEquipped == y.IsEquipped
        ? KeyOf(x).CompareTo(KeyOf(y))
        : x.IsEquipped == IsAscending ? -1 : 1;

    protected abstract int KeyOf(Equipment item);
}

public sealed class QualityComparer : EquipmentComparer
{
    protected override int KeyOf(Equipment item) => (int)item.Quality;
}

public sealed class WeaponTypeComparer : EquipmentComparer
{
    protected override int KeyOf(Equipment item) => (int)item.Meta.weaponType;
}

/// <summary>An item keeps the rating that it had when it was first compared, so an upgrade does not move its tile.</summary>
public abstract class RateComparer(Func<Equipment, int> rate) : EquipmentComparer
{
    private readonly Dictionary<string, int> cachedValues = [];

    protected override int KeyOf(Equipment item) => cachedValues.TryGetValue(item.Id, out var known) ? known : cachedValues[item.Id] = rate(item);
}

public sealed class AttackRateComparer(Character selectedCharacter)
    : RateComparer(item => Runtime.BattleModule.EquipmentAttackRate(selectedCharacter, item));

public sealed class DefenceRateComparer(Character selectedCharacter)
    : RateComparer(item => Runtime.BattleModule.EquipmentDefenseRate(selectedCharacter, item));
