/*
 * Turns each mark into flat pictures in the list's Loose triangles and closes them with one
 * EndRun, whose order and depth decide when they are drawn. Triangles keep their order within a
 * run, so layers are added from back to front. Sprites bring their own texture; the other marks
 * use the effect atlas. PaintShadow checks for itself whether the mark is in view, while the other
 * methods paint whatever they are given.
 */
namespace Desktop.Rendering;

/// <summary>Paints the flat things of the world: blob shadows, warning circles, health bars and sprites.</summary>
internal sealed class MarkPainter(Viewpoint view, DrawList list)
{
    private const float ShadowHeight = 0.03f;

    private static readonly Vector4 Ink = new(0.114f, 0.086f, 0.2f, 1);

    public void PaintShadow(Visual visual, in Matrix4x4 world, float alpha)
    {
        var foot = world.Translation;
        var floor = visual is SkinView { ShadowAtFeet: true } ? foot.Y : 0;
        // The shadow shrinks as its owner rises: 2 units above the floor, the radius is divided by
        // 1.3.
        var radius = visual.ShadowRadius * world.AxisX.Length() / (1 + MathF.Abs(foot.Y - floor) * 0.15f);
        // Lifted a little, so that the shadow doesn't lie in the same plane as the floor and
        // flicker.
        var centre = foot with { Y = floor + ShadowHeight * view.Unit };
        if (view.Sees(centre, new Vector3(radius)))
        {
            var color = Vertex.Blend(new Vector4(0.05f, 0.06f, 0.18f, 0.3f * alpha));
            list.Loose.AddPicture(centre, Vector3.UnitX * radius, Vector3.UnitZ * radius, EffectAtlas.Of(ParticleLook.Disc), color);
            // Shadows share one depth, so they are drawn in the order they were added.
            list.EndRun(DrawList.FloorOrder + 1, 0);
        }
    }

    public void PaintSprite(SpriteView sprite, in Matrix4x4 world, in Surface surface)
    {
        // A sprite that faces the camera keeps the scale of its pose but drops the rotation.
        var (right, up) = sprite.FacesCamera ? (view.Right * world.AxisX.Length(), view.Up * world.AxisY.Length()) : (world.AxisX, world.AxisY);
        list.Loose.AddPicture(world.Translation, right * sprite.Size.X / 2, up * sprite.Size.Y / 2, UVBox.Whole,
            Vertex.Blend(surface.Color, surface.IsAdditive));
        list.EndRun(surface.Order, view.DepthOf(world.Translation), sprite.Sprite!.Texture);
    }

    public void PaintGroundCircle(Material material, in Matrix4x4 world, in Surface surface)
    {
        var (centre, right, up) = (world.Translation, world.AxisX / 2, world.AxisZ / 2);
        var (color, fill) = (surface.Color, Math.Clamp(material.GetFloat("_Fill"), 0, 1));
        var disc = EffectAtlas.Of(ParticleLook.Disc);
        list.Loose.AddPicture(centre, right, up, disc, Vertex.Blend(color with { W = color.W * 0.28f }));
        // Grows from the centre to the ring as _Fill goes from 0 to 1; at 0.5 it has half the
        // circle's radius.
        list.Loose.AddPicture(centre, right * fill, up * fill, disc, Vertex.Blend(color with { W = color.W * 0.5f }));
        list.Loose.AddPicture(centre, right, up, EffectAtlas.Of(ParticleLook.Ring), Vertex.Blend(color with { W = color.W * 0.85f }));
        list.EndRun(surface.Order, view.DepthOf(centre));
    }

    public void PaintHealthBar(Material material, in Matrix4x4 world, in Surface surface)
    {
        // The lower bound keeps the divisions below from dividing by zero.
        var total = MathF.Max(material.GetFloat("_HealthTotal", 1), 1e-4f);
        var (current, damage) = (material.GetFloat("_HealthCurrent", total) / total, material.GetFloat("_HealthDamage") / total);
        var (width, height) = (world.AxisX.Length(), world.AxisY.Length());
        var rim = MathF.Min(height * 0.2f, 0.06f);

        // Brought towards the camera so that no scenery hides it.
        var left = world.Translation - Vector3.Normalize(view.SightTo(world.Translation)) * 2 - view.Right * width / 2;
        PaintPill(left, width, height, Ink with { W = surface.Color.W });
        left += view.Right * rim;
        var (innerWidth, innerHeight) = (width - 2 * rim, height - 2 * rim);
        // White reaches the higher of the two levels and the colour the lower, so the difference
        // shows as a white strip. With a total of 100, health at 60 and _HealthDamage at 80, white
        // ends at 0.8 and the colour at 0.6. When _HealthDamage is 0, both end at the current
        // health and no white strip is left.
        PaintPill(left, innerWidth * Math.Clamp(MathF.Max(current, damage), 0, 1), innerHeight, Vector4.One with { W = surface.Color.W });
        PaintPill(left, innerWidth * Math.Clamp(MathF.Min(current, damage > 0 ? damage : 1), 0, 1), innerHeight, surface.Color);
        list.EndRun(surface.Order, view.DepthOf(world.Translation));
    }

    private void PaintPill(Vector3 left, float width, float height, Vector4 tint)
    {
        var (disc, color, up) = (EffectAtlas.Of(ParticleLook.Disc), Vertex.Blend(tint), view.Up * height / 2);
        // A pill is the left half of a disc, its centre column stretched, and its right half. At
        // width 1 and height 0.2 the cuts are at 0.1 and 0.9; when the width is below the height,
        // the middle vanishes and the disc is squeezed.
        var cap = MathF.Min(height, width) / 2;
        var middle = disc.Centre.X;
        Slice(0, cap, disc.Min.X, middle);
        Slice(cap, width - cap, middle, middle);
        Slice(width - cap, width, middle, disc.Max.X);

        void Slice(float from, float to, float fromU, float toU) => list.Loose.AddPicture(
            left + view.Right * (from + to) / 2, view.Right * (to - from) / 2, up,
            new UVBox(disc.Min with { X = fromU }, disc.Max with { X = toU }), color);
    }
}
