namespace Level;

/// <summary>A hazard that is harmless some of the time.</summary>
public interface ObstaclesDamageSupport
{
    bool CanDamage { get; }
}
