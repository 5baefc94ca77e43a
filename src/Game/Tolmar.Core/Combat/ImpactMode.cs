namespace Combat;

/// <summary>What carries out a push.</summary>
public enum ImpactMode
{
    Mover,
    Placement,
    Body,
}
