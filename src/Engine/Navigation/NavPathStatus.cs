namespace Engine.Navigation;

public enum NavPathStatus
{
    /// <summary>The path ends at the goal.</summary>
    Complete,

    /// <summary>The goal is cut off; the path ends as near to it as one can get.</summary>
    Partial,

    /// <summary>The start or the goal is nowhere near the ground.</summary>
    Invalid,
}
