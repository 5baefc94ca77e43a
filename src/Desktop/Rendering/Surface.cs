/*
 * Folds a visual's main material and the overlays after it into one colour, one order and a single
 * multiply and add for lit colours.
 */
namespace Desktop.Rendering;

/// <summary>
/// A visual's materials boiled down to what painting needs.
/// A lit colour becomes colour x <see cref="Keep"/> + <see cref="Wash"/>.
/// </summary>
internal readonly record struct Surface(Shading Shading, Material? Material, Vector4 Color, Vector4 Keep, Vector4 Wash, int Order)
{
    public bool IsAdditive => Shading == Shading.Additive;

    public static Surface Of(Visual visual, Shading fallback)
    {
        var main = visual.Material;
        var (keep, wash) = (Vector4.One, Vector4.Zero);
        for (var i = 1; i < visual.Materials.Count; i++)
        {
            var over = WashOf(visual.Materials[i]);
            var share = new Vector4(new Vector3(Math.Clamp(over.W, 0, 1)), 0);
            // Each overlay covers its share of what lies beneath, so order matters: shares of 0.25
            // and then 0.5 leave a keep of 0.375. The share's W is zero, so alpha is left alone.
            keep *= Vector4.One - share;
            wash = Vector4.Lerp(wash, over, share);
        }

        var color = visual.Color.ToVector() * (main is null ? Vector4.One : main.Color.ToVector());
        return new Surface(main?.Shading ?? fallback, main, color, keep, wash, visual.Order + (main?.Order ?? 0));
    }

    /// <summary>
    /// W carries the overlay's strength, which Of clamps to 0..1; zero, as for other shadings,
    /// changes nothing.
    /// </summary>
    private static Vector4 WashOf(Material material) => material.Shading switch
    {
        Shading.Tint => material.GetColor(Material.TintName).ToVector(),
        Shading.Flash => material.Color.ToVector() with { W = material.GetFloat("Power") * 0.65f },
        Shading.Transparent or Shading.Additive => material.Color.ToVector() with { W = material.Color.A * 0.6f },
        _ => Vector4.Zero,
    };
}
