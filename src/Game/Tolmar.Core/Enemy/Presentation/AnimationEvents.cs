namespace Enemy;

/// <summary>Sits beside an enemy's animator and passes the events of its animations on.</summary>
public sealed class AnimationEvents : Component
{
    [Transient] public Action? OnAttackEvent;

    private EnemyAnimationController? EnemyAnimation => field ??= Node.GetInParent<EnemyAnimationController>();

    /// <summary>The moment of the strike.</summary>
    public void OnAttack() => OnAttackEvent?.Invoke();

    public void OnAttackStart(int nameHash) => EnemyAnimation?.InAttack = true;

    public void OnAttackEnd(int nameHash) => EnemyAnimation?.InAttack = false;

    public void OnAdditionAttackEnd() => EnemyAnimation?.InAdditionAttack = false;

    public void OnSpawnEnd() => EnemyAnimation?.InSpawn = false;
}
