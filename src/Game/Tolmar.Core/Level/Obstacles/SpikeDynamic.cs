using System.Collections;

namespace Level;

/// <summary>Spikes that rise and sink. They hurt from the start of the rise to the end of the sinking.</summary>
public sealed class SpikeDynamic : InteractiveObstacle, ObstaclesDamageSupport
{
    public const float SunkHeight = -0.6224725f;

    private const float MoveDuration = 0.3f;
    private const float Pause = 2;

    public Node child = null!;

    public bool CanDamage { get; private set; }

    protected override void InternalOnActivate() => StartRoutine(Cycle());

    private IEnumerator Cycle()
    {
        var pause = Wait.Seconds(Pause);
        while (true)
        {
            OnDischarge();
            yield return child.TweenLocalY(SunkHeight, MoveDuration).OnGameTime();
            CanDamage = false;
            yield return pause;
            CanDamage = true;
            OnCharge();
            yield return child.TweenLocalY(0, MoveDuration).OnGameTime();
            yield return pause;
        }
    }
}
