namespace Engine.Navigation;

/// <summary>How much room an agent keeps from the others.</summary>
public enum NavAvoidance
{
    /// <summary>It only keeps from overlapping.</summary>
    Low,

    /// <summary>It keeps a comfortable gap.</summary>
    High,
}
