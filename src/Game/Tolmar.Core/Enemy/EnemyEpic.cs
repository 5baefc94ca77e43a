namespace Enemy;

/// <summary>Marks an epic enemy, which has a health bar of its own colour.</summary>
public sealed class EnemyEpic : Component
{
    public EnemyUI? EnemyUI => Node.GetInChildren<EnemyUI>(includeInactive: true);

    protected override void OnStart() => EnemyUI?.UseBarMaterial(Runtime.ConstantGameSettings.gameObjects.epicEnemyHealthBar);
}
