namespace Tolmar.Domain;

/// <summary>What a hero does on a screen.</summary>
public enum UIPose
{
    Idle = 0,
    Joy = 1,
    Action = 2,
}
