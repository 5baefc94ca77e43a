/*
 * Play resets the burst, emits the coins and notes the time. Collect schedules CollectNow, which
 * switches the particles from falling to flying and starts Fly. Fly draws the coins to the target
 * frame by frame and finally disposes the handle from SetDispose, which returns the burst to its
 * pool. As bursts are reused, state left from the previous use has to be cleared in Reset.
 */
using System.Collections;
using Combat;
using Tolmar.Common;
using Tools;
using Utils;

/// <summary>One burst of coins: they fly out of an enemy, lie on the floor, and later fly to the hero. It grants nothing.</summary>
public sealed class CoinFX : Component
{
    /// <summary>
    /// Collect called 0.4 seconds after Play waits another 0.6; after a full second it does not
    /// wait.
    /// </summary>
    private const float s_dropDuration = 1;
    private const float s_flightDuration = 0.8f;
    private const float s_particleSpeed = 400;
    private const float s_distanceIsTouch = 0.9f;
    private const int s_bossCoinsCount = 60;
    private const int s_regularCoinsCount = 9;
    private const float s_minDelay = 0.03f;
    private const float s_gravityModifier = 15;
    private const float s_bossAngle = 10;
    private const float s_regularAngle = 8;
    private const float s_floorY = 0.1f;

    public Particles CurrentParticleSystem = null!;

    /// <summary>
    /// Shared by all bursts, so that many coins arriving together give one pulse per interval and
    /// not one each.
    /// </summary>
    private static float m_lastHapticTime;

    private IDisposable? m_disposable;
    private float m_startDropTime;
    private Routine? m_scheduledCollect;
    private bool m_collectInProgress;

    static CoinFX() => Statics.OnReset(() => m_lastHapticTime = 0);

    /// <summary>The coins that are looked after: a larger burst's others just lie there.</summary>
    public Span<Particle> Coins => CurrentParticleSystem.Live[..Math.Min(CurrentParticleSystem.Count, s_bossCoinsCount)];

    public static Vector3 OnFloor(in Particle coin) => coin.Position with { Y = s_floorY };

    public void Play(bool isBoss, VisualData visual)
    {
        Reset();
        var usual = isBoss ? s_bossCoinsCount : s_regularCoinsCount;
        // The capacity is set along with the burst, so it cannot cut the burst short.
        CurrentParticleSystem.MaxParticles = CurrentParticleSystem.Burst = visual.overrideCoinsCount > 0 ? visual.overrideCoinsCount : usual;
        CurrentParticleSystem.ConeAngle = isBoss ? s_bossAngle : s_regularAngle;
        CurrentParticleSystem.Play();
        Runtime.EventService.Battle.CoinsDrop.Publish(Node);
    }

    public void Reset()
    {
        m_startDropTime = Time.Elapsed;
        // Collect schedules nothing while this is set, so a reused burst must start with null.
        m_scheduledCollect = null;
        SetCollecting(false);
        CurrentParticleSystem.Clear();
    }

    /// <summary>Starts the flight, but no sooner than the coins have had time to land.</summary>
    public void Collect(Node target) => m_scheduledCollect ??= StartRoutine(
        Scheduler.AfterDelayCor(() => CollectNow(target), MathF.Max(0, m_startDropTime + s_dropDuration - Time.Elapsed)));

    public void CollectNow(Node target)
    {
        if (!m_collectInProgress)
        {
            SetCollecting(true);
            StartRoutine(Fly(target));
        }
    }

    public IEnumerable<Vector3> GetAllParticlesPositions() => Coins.ToArray().Select(coin => OnFloor(coin));

    public void KillParticle(int index)
    {
        // The zero size also hides the shadow, which CoinsShadows scales by the sign of this
        // value.
        Coins[index].Size = 0;
        Coins[index].Remaining /= 2;
        HapticLimitedFrequency();
    }

    public void SetDispose(IDisposable handle) => m_disposable = handle;

    public void OnParticleDead() => HapticLimitedFrequency();

    private static void HapticLimitedFrequency()
    {
        if (Time.Elapsed - m_lastHapticTime > s_minDelay)
        {
            m_lastHapticTime = Time.Elapsed;
            Haptic.Hap(HapticTypes.LightImpact);
        }
    }

    private void SetCollecting(bool collecting)
    {
        // In flight, gravity and floor collision are off, so neither works against the pull to the
        // target.
        m_collectInProgress = CurrentParticleSystem.TrailsEnabled = CurrentParticleSystem.NoiseEnabled = collecting;
        CurrentParticleSystem.EmissionEnabled = CurrentParticleSystem.CollisionEnabled = !collecting;
        CurrentParticleSystem.GravityScale = collecting ? 0 : s_gravityModifier;
    }

    private IEnumerator Fly(Node target)
    {
        var start = Time.Elapsed;
        Runtime.EventService.Battle.CoinsCollect.Publish();
        for (var elapsed = 0f; elapsed < s_flightDuration;)
        {
            elapsed = Time.Elapsed - start;
            // The speed grows from 0.1 × 400 = 40 units a second to 400 at the end, where the
            // clamp holds it.
            MoveCoins(target.Position, Maths.Clamp01(Easings.QuinticEaseIn(elapsed / s_flightDuration) + 0.1f) * Time.Delta * s_particleSpeed);
            yield return null;
        }

        // Comes last, since the pool may hand the burst to another user from here on.
        m_disposable?.Dispose();
    }

    private void MoveCoins(Vector3 goal, float step)
    {
        var coins = Coins;
        for (var i = 0; i < coins.Length; i++)
        {
            var distance = Vector3.Distance(coins[i].Position, goal);
            if (distance > s_distanceIsTouch)
            {
                // The share is capped at 1 so a coin cannot overshoot. The distance is above 0.9
                // here, so the division is sound.
                coins[i].Position = Vector3.Lerp(coins[i].Position, goal, MathF.Min(1, step / distance));
            }

            // The distance is from before the move, so the second test catches a coin that has
            // reached the goal in this step.
            if (distance <= s_distanceIsTouch || distance < step)
            {
                KillParticle(i);
            }
        }
    }
}
