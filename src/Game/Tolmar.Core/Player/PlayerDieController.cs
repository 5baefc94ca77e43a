namespace Player;

/// <summary>Takes control away from the hero when it dies.</summary>
public sealed class PlayerDieController : Component
{
    private PlayerActor Hero => field ??= Node.Require<PlayerActor>();

    protected override void OnCreate() => Hero.OnDie += Die;

    protected override void OnDestroy() => Hero.OnDie -= Die;

    private void Die()
    {
        Hero.SetInControl(false);
        Hero.PlayerAnimation.Die();
    }
}
