/// <summary>Pauses the playing tutorials while its screen shows. It does so once in its life.</summary>
public class TutorialInterruptionSource : Component
{
    private bool registered;
    private bool cancelled;

    protected override void OnEnable() => Register();

    protected override void OnStart() => Register();

    protected override void OnDisable() => Cancel();

    protected override void OnDestroy() => Cancel();

    private void Register()
    {
        // Tried from both OnEnable and OnStart, because the service may still be absent at the
        // first; the flag keeps the second from registering again.
        if (!registered && GameServices.InstanceNoInit.tutorialService is { } service)
        {
            registered = true;
            service.RegisterInterruptionSource(GetHashCode());
        }
    }

    private void Cancel()
    {
        // Neither flag is ever cleared, so a screen that is shown again pauses nothing.
        if (registered && !cancelled)
        {
            cancelled = true;
            GameServices.InstanceNoInit.tutorialService?.UnregisterInterruptionSource(GetHashCode());
        }
    }
}
