using Engine.Collision;

namespace AI.Actions;

/// <summary>Sets how see-through the enemy is until another task changes it. Nearly invisible, it is also untouchable.</summary>
public sealed class BTVisibilityAction : VisibilityTask
{
    private const float FaintestSolid = 0.05f;

    protected override void OnStart()
    {
        Show(alpha, attackable, isSolid: alpha >= FaintestSolid);
        Node.GetInChildren<RigidBody>(includeInactive: true)?.IsKinematic = alpha <= FaintestSolid;
    }
}
