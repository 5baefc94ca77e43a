using AbilitySystemNextGen;
using Level;

namespace Environment.Arena;

/// <summary>An ability that lies in its section from the start.</summary>
public sealed class MapItemAbility : SimpleMapItem
{
    public AbilityNextGen ability = null!;

    protected override void OnCreate() => RewardOnLevel.PlaceAbility(ability, Node);
}
