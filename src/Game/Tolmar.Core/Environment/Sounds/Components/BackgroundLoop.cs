namespace Environment.Sounds;

/// <summary>Plays a loop for as long as its object exists.</summary>
public class BackgroundLoop : Component
{
    public AudioEventRef? loopSound;

    protected override void OnStart() => Runtime.SoundsManager.UI.PlaySoundByEvent(loopSound);

    protected override void OnDestroy() => Runtime.SoundsManager.UI.StopSoundByEvent(loopSound);
}
