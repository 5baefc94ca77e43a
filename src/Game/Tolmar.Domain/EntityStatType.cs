namespace Tolmar.Domain;

/// <summary>Whether a stat is shown as a plain value or as a multiplier.</summary>
public enum EntityStatType
{
    Absolute = 0,
    Multiplication = 1,
}
