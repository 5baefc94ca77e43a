/// <summary>Decides which deaths drop coins.</summary>
public static class CheckCanUseEnemy
{
    private const string TestScene = "Simple";

    /// <summary>Enemies summoned during the battle drop none.</summary>
    public static bool Check(EnemyActor? enemy) =>
        Scenes.Active.Name == TestScene
        || (enemy is { IsDestroyed: false } && Runtime.InBattleNow && Runtime.OnBattle.LevelController is { } level
            && !level.IsSpawnedEnemy(enemy));
}
