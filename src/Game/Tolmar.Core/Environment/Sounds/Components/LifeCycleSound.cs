namespace Environment.Sounds;

/// <summary>Plays sounds at the turning points of its object's life. They play on the host, so they outlast the object.</summary>
public class LifeCycleSound : Component
{
    public AudioEventRef? startSound;
    public AudioEventRef? enableSound;
    public AudioEventRef? disableSound;
    public AudioEventRef? destorySound;

    protected override void OnStart() => Runtime.SoundsManager.PlaySoundByEvent(startSound);

    protected override void OnEnable() => Runtime.SoundsManager.PlaySoundByEvent(enableSound);

    protected override void OnDisable() => Runtime.SoundsManager.PlaySoundByEvent(disableSound);

    protected override void OnDestroy() => Runtime.SoundsManager.PlaySoundByEvent(destorySound);
}
