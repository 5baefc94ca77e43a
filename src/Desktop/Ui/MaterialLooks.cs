/*
 * Translates the named values of a UI material into a saturation, a percentage or a box style.
 * BoxOf picks the reading by shading, and the radial kinds are expressed as a flat box with a glow
 * on it, so BoxPainter needs no radial fill. Nothing is cached, so a changed material shows at the
 * next call.
 */
using Engine;
using Engine.Drawing;
using Engine.Ui;

namespace Desktop.Ui;

/// <summary>Reads what the values of a UI material mean for painting; <see cref="Shading"/> lists them.</summary>
internal static class MaterialLooks
{
    public static float Saturation(Material? material) => material?.Shading switch
    {
        Shading.UiGreyscale => material.GetFloat("_Saturation"),
        Shading.UiLinearBox or Shading.UiRadialBox => material.GetFloat("_Saturation", 1),
        _ => 1,
    };

    public static float Percent(Material? material) => material?.GetFloat("_Percent", 1) ?? 1;

    /// <summary>
    /// Null means that the material describes no box, and Occlusion then falls back on the style of
    /// the sprite.
    /// </summary>
    public static BoxStyle? BoxOf(Material? material) => material?.Shading switch
    {
        Shading.UiVerticalGradient => new BoxStyle(material.GetColor("_TopColor"), material.GetColor("_BottomColor")),
        Shading.UiRadialGradient =>
            Radial(default, material.GetColor("_ColorA"), material.GetColor("_ColorB"), new Vector2(0.5f), material.GetFloat("_Slide", 0.5f)),
        Shading.UiLinearBox => LinearBox(material),
        Shading.UiRadialBox => RadialBox(LinearBox(material)),
        _ => null,
    };

    /// <summary>
    /// The gradient's line gives the circle: it is centred on the start and reaches as far as the
    /// end. The default points, (0.5, 1) and (0.5, 0), give a glow of radius 1 around the middle of
    /// the top edge.
    /// </summary>
    private static BoxStyle RadialBox(BoxStyle box) => Radial(box, box.Top, box.Bottom, box.From, Vector2.Distance(box.From, box.To));

    private static BoxStyle Radial(BoxStyle box, Color inner, Color outer, Vector2 centre, float reach) =>
        box with { Top = outer, Bottom = outer, Glow = inner, GlowCentre = centre, GlowRadius = reach };

    private static BoxStyle LinearBox(Material material)
    {
        // Without a first colour the box is flat, with the material's own colour at both ends.
        var isFlat = !material.Has("_Color1");
        var hasPoints = material.Has("_Point1") || material.Has("_Point2");
        return new BoxStyle(isFlat ? material.Color : material.GetColor("_Color1"), isFlat ? material.Color : material.GetColor("_Color2"))
        {
            Radii = material.Has("_RadiusMap") ? material.GetFloat("_Radius") * material.GetVector("_RadiusMap") : material.GetVector("_Radius"),
            From = hasPoints ? material.GetVector("_Point1").AsVector2() : new Vector2(0.5f, 1),
            To = hasPoints ? material.GetVector("_Point2").AsVector2() : new Vector2(0.5f, 0),
            Outline = material.GetFloat("_OuterWidth"),
            OutlineColor = material.GetColor("_OuterColor"),
            Rim = material.GetFloat("_InnerWidth"),
            RimColor = material.GetColor("_InnerColor"),
            Lip = material.GetFloat("_Depth"),
            LipColor = material.GetColor("_Color3"),
        };
    }
}
