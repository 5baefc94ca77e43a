namespace Content.Kit;

/// <summary>The materials that models and effects share.</summary>
public static class Materials
{
    /// <summary>Lit, with the ink line of things that move or matter.</summary>
    public static Material Inked { get; } = new() { Name = "Inked", Outline = 0.036f };

    /// <summary>Lit, with the finer line that suits a figure seen close up.</summary>
    public static Material Portrait { get; } = new() { Name = "Portrait", Outline = 0.016f };

    /// <summary>Lit, with no line.</summary>
    public static Material Scenery { get; } = new() { Name = "Scenery" };

    public static Material Blended { get; } = new(Shading.Transparent) { Name = "Blended" };

    public static Material Tint { get; } = new Material(Shading.Tint) { Name = "Tint" }.SetColor(Material.TintName, Paint.White.Alpha(0));

    public static Material HitFlash { get; } = new Material(Shading.Flash) { Name = "HitFlash" }.SetFloat("Power", 0);

    public static Material HealthBar(Paint fill) => new(Shading.HealthBar, fill) { Name = "HealthBar", Order = 100 };

    public static Material GroundCircle(Paint paint) => new(Shading.GroundCircle, paint) { Name = "GroundCircle", Order = -50 };
}
