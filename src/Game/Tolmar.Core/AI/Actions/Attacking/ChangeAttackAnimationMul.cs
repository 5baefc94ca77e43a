namespace AI.Actions;

/// <summary>Speeds the enemy's attack animation up or down from now on.</summary>
public sealed class ChangeAttackAnimationMul : EnemyTask
{
    public float value = 1;

    protected override void OnStart() => Animation?.attackSpeedMul = value;
}
