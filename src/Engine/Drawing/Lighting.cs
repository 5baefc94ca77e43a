namespace Engine.Drawing;

/// <summary>Drawing settings that hold for every camera.</summary>
public static class Lighting
{
    public const int HighestQuality = 3;

    public static readonly IReadOnlyList<string> QualityNames = ["Low", "Medium", "High", "Ultra"];

    static Lighting() => Statics.OnReset(() => (Ambient, Quality) = (Color.White, HighestQuality));

    /// <summary>Lifts the shaded side of lit meshes a little.</summary>
    public static Color Ambient { get; set; } = Color.White;

    /// <summary>From 0, which drops outlines and reflections, to <see cref="HighestQuality"/>.</summary>
    public static int Quality { get; set; } = HighestQuality;
}
