namespace Enemy;

/// <summary>Marks a boss, whose health shows on the HUD instead of over its head.</summary>
public sealed class EnemyBoss : Component
{
    protected override void OnCreate() => Node.GetInChildren<EnemyUI>(includeInactive: true)?.HideHpIndicator();
}
