namespace Content.Kit;

/// <summary>How a figure carries itself, and so how it idles, runs and dies.</summary>
public enum Gait
{
    /// <summary>Body, head, arms and legs.</summary>
    Biped,

    /// <summary>A biped that stomps.</summary>
    Heavy,

    /// <summary>A body that wobbles and hops.</summary>
    Blob,

    /// <summary>A body on beating wings; sculpt it at its flying height.</summary>
    Flyer,

    /// <summary>A body that drifts, with trailing arms and tail; sculpt it at its floating height.</summary>
    Floater,

    /// <summary>Legs in front, hind legs behind.</summary>
    Quadruped,

    /// <summary>Legs and hind legs that stick out sideways and scuttle.</summary>
    Crawler,

    /// <summary>A plant, a turret or a serpent: it only sways.</summary>
    Rooted,
}
