namespace AI;

/// <summary>The names of the tree variables that the game writes.</summary>
public static class TreeVariables
{
    /// <summary>The node of the current target.</summary>
    public const string Target = "Target";

    /// <summary>Seconds between two attacks.</summary>
    public const string AttackCooldown = "AttackCooldown";

    public const string Hit = "Hit";

    /// <summary>The node that carries the animator.</summary>
    public const string Animator = "Animator";

    /// <summary>The hero has attacked; on its trees only.</summary>
    public const string Attack = "Attack";

    /// <summary>The middle of the active section; on the global blackboard.</summary>
    public const string SectionCenter = "SectionCenter";
}
