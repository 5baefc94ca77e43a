namespace Enemy;

/// <summary>Writes the name, level, damage and health of the enemy above it into the label of its node.</summary>
public sealed class DebugEnemyName : Component
{
    private UiText text = null!;
    private EnemyActor enemy = null!;

    protected override void OnStart() => (text, enemy) = (Node.Require<UiText>(), Node.GetInParent<EnemyActor>()!);

    protected override void OnLateFrame() =>
        text.Text = $"{enemy.Node.Name} lvl. {enemy.level} {enemy.CurrentStats.dps} [{enemy.CurrentStats.health}/{enemy.DefaultStats.health}]";
}
