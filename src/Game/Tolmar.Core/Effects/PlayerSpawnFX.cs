/*
 * Plays a landing effect in which a ring grows from nothing while particles play, then reports
 * back after the particles' duration in game time. Enabling and disabling both return it to the
 * hidden state.
 */
using Utils;

/// <summary>The dust and the ring of the hero's landing.</summary>
public sealed class PlayerSpawnFX : Component
{
    private const float RingScale = 10;

    public Particles particleSystem = null!;
    public Node circleEffect = null!;
    public Ease ease;
    public float circleFxDuration = 0.3f;

    public void Play(Action? onComplete = null)
    {
        // Zeroes the ring and kills its running tween, so that a replay grows from nothing.
        Reset();
        PlayCircleEffect();
        particleSystem.Play();
        if (onComplete is not null)
        {
            Scheduler.AfterGameTime(onComplete, particleSystem.Duration);
        }
    }

    public void Reset()
    {
        circleEffect.LocalScale = Vector3.Zero;
        particleSystem.Stop();
        Tween.KillAll(circleEffect);
    }

    public void Test() => Play();

    public void PlayCircleEffect() => circleEffect.TweenScale(RingScale, circleFxDuration).SetEase(ease);

    protected override void OnEnable() => Reset();

    protected override void OnDisable() => Reset();
}
