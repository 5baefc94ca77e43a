namespace UI.FxTools;

/// <summary>Plays particles when an animation announces one named moment.</summary>
public sealed class PlayParticlesAfterEvent : Component
{
    public string eventName = "";
    public Particles particleSystem = null!;

    public void OnAnimationEvent(string name)
    {
        if (name == eventName)
        {
            particleSystem.Play();
        }
    }

    protected override void OnCreate() => Node.Get<Animator>()?.Signalled += OnAnimationEvent;
}
