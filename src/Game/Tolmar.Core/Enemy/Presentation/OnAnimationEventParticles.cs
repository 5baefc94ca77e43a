namespace Enemy;

/// <summary>Lets animation events switch particles on and off.</summary>
public sealed class OnAnimationEventParticles : Component
{
    public List<Particles> particles = [];

    private bool _playing;

    public void OnParticlePlay()
    {
        if (!_playing)
        {
            _playing = true;
            particles.ForEach(system => system.Play());
        }
    }

    public void OnParticleStop()
    {
        if (_playing)
        {
            _playing = false;
            particles.ForEach(system => system.Stop());
        }
    }
}
