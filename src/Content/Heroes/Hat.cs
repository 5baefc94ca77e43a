namespace Content.Heroes;

/// <summary>Hides the wearer's own headgear for as long as this hat is on.</summary>
public sealed class Hat : Component
{
    protected override void OnEnable() => Refresh();

    protected override void OnStart() => Refresh();

    protected override void OnDisable() => Refresh();

    private void Refresh()
    {
        // When hats are swapped the new one goes on before the old one is gone, so it is not enough to look at this one.
        if (Node.Parent is { IsDestroyed: false, ActiveInScene: true } head && head.Find(HeroBody.Headgear) is { IsDestroyed: false } headgear)
        {
            headgear.Active = !head.GetAllInChildren<Hat>().Exists(hat => hat.IsRunning);
        }
    }
}
