namespace Services.IGFeature;

/// <summary>The kind of an in-level encounter.</summary>
public enum IGFeatureType
{
    Choice3,
    Choice2,

    /// <summary>One ability, taken only by watching an ad.</summary>
    Choice1,
    LuckySpin,

    /// <summary>A trader with two shop items.</summary>
    Offer,
}
