using AbilitySystemNextGen;
using Engine.Behaviours;

namespace AI.Actions;

/// <summary>Takes a status effect off the tree's fighter.</summary>
public sealed class BTRemoveEnchantment : TreeTask
{
    public Ability? nextGenAbility;

    protected override void OnStart()
    {
        if (nextGenAbility != null)
        {
            Node.Require<IAbilityOwner>().UnApplyEnchantment(nextGenAbility);
        }
    }
}
