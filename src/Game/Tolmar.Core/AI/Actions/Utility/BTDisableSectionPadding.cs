namespace AI.Actions;

/// <summary>Gives the enemy the whole section again.</summary>
public sealed class BTDisableSectionPadding : EnemyTask
{
    protected override void OnStart() => Movement.DisablePadding();
}
