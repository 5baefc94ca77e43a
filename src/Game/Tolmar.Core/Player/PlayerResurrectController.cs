namespace Player;

/// <summary>Gives control back to the hero when it is revived.</summary>
public sealed class PlayerResurrectController : Component
{
    private PlayerActor Hero => field ??= Node.Require<PlayerActor>();

    protected override void OnCreate() => Hero.OnResurrect += Resurrect;

    protected override void OnDestroy() => Hero.OnResurrect -= Resurrect;

    private void Resurrect()
    {
        Hero.SetInControl(true);
        Hero.PlayerAnimation.Resurrect();
    }
}
