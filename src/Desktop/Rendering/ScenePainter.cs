using System.Runtime.CompilerServices;

namespace Desktop.Rendering;

/// <summary>Turns what a camera sees into a <see cref="DrawList"/>. It knows nothing of the graphics device.</summary>
internal sealed class ScenePainter
{
    private readonly MeshPainter meshes;
    private readonly RibbonPainter ribbons;
    private readonly ParticlePainter particles;
    private readonly MarkPainter marks;

    public ScenePainter()
    {
        meshes = new MeshPainter(View, List);
        ribbons = new RibbonPainter(View, List);
        particles = new ParticlePainter(View, List, meshes, ribbons);
        marks = new MarkPainter(View, List);
    }

    public Viewpoint View { get; } = new();

    public DrawList List { get; } = new();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(Camera camera)
    {
        List.Clear();
        if (!View.Look(camera))
        {
            return;
        }

        for (var i = 0; i < Visual.All.Count; i++)
        {
            var visual = Visual.All[i];
            if (camera.Mask.Contains(visual.Node.Layer) && (camera.Subject is null || visual.Node.IsInside(camera.Subject)))
            {
                Paint(visual);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(Visual visual)
    {
        if (visual is Particles { Count: 0 })
        {
            return;
        }

        var world = visual.Node.WorldMatrix;
        var surface = Surface.Of(visual, visual is MeshView or SkinView or Particles { Mesh: not null } ? Shading.Lit : Shading.Transparent);
        switch (visual)
        {
            case MeshView when surface.Shading == Shading.HealthBar:
                marks.PaintHealthBar(surface.Material!, world, surface);
                break;
            case MeshView when GroundCircleOf(visual) is { } circle:
                marks.PaintGroundCircle(circle, world, surface with { Color = circle.Color.ToVector(), Order = circle.Order });
                break;
            case MeshView { Mesh: { } mesh }:
                meshes.Paint(mesh, world, surface);
                break;
            case SkinView skin:
                PaintSkin(skin, surface);
                break;
            case Particles emitter:
                particles.Paint(emitter, world, surface);
                break;
            case GlyphView glyph:
                particles.Paint(glyph, world, surface);
                break;
            case SpriteView { Sprite: not null } sprite:
                marks.PaintSprite(sprite, world, surface);
                break;
            case LineView line:
                ribbons.Paint(line, world, surface);
                break;
            case TrailView trail:
                ribbons.Paint(trail, world, surface);
                break;
        }

        if (visual is { ShadowRadius: > 0, CastsShadow: true })
        {
            marks.PaintShadow(visual, world, surface.Color.W);
        }
    }

    /// <summary>Warning circles append their material to whatever the visual had, so the last one counts.</summary>
    private static Material? GroundCircleOf(Visual visual) =>
        visual.Materials is [.., { Shading: Shading.GroundCircle } circle] ? circle : null;

    private void PaintSkin(SkinView skin, in Surface surface)
    {
        for (var i = 0; i < skin.Bones.Length; i++)
        {
            if (skin.Bones[i].ActiveInScene)
            {
                meshes.Paint(skin.Meshes[i], skin.Bones[i].WorldMatrix, surface);
            }
        }
    }
}
