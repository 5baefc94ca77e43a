using Engine.Behaviours;
using Player;

namespace AI.Actions;

/// <summary>On the hero's tree, allows or denies its attack.</summary>
public sealed class BTSetAllowAttackAction : TreeTask
{
    public Variable<bool> value;

    protected override void OnStart() => Node.Get<PlayerAttack>()?.allowAttack = Read(value);
}
