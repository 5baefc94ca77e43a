/*
 * Remembers whether the particles were started, so that a repeated play event, as from a looping
 * animation, does not restart them before a stop.
 */
namespace Enemy;

/// <summary>Lets animation events switch particles on and off.</summary>
public sealed class OnAnimationEventParticles : Component
{
    public List<Particles> particles = [];

    private bool playing;

    public void OnParticlePlay()
    {
        if (!playing)
        {
            playing = true;
            particles.ForEach(system => system.Play());
        }
    }

    public void OnParticleStop()
    {
        if (playing)
        {
            playing = false;
            particles.ForEach(system => system.Stop());
        }
    }
}
