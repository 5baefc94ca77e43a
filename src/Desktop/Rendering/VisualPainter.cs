/*
 * Turns a run of visuals into draw data by sending each one to the mesh, ribbon, particle or mark
 * painter that suits its type. The painters share one viewpoint and one draw list, so what they
 * add lands in the same list. For each visual the world matrix and surface are read first, then
 * one case paints the body, and a shadow may follow.
 */
using System.Runtime.CompilerServices;

namespace Desktop.Rendering;

/// <summary>Paints visuals one at a time into a list, each by the painter for its kind.</summary>
internal sealed class VisualPainter
{
    private readonly MeshPainter meshes;
    private readonly RibbonPainter ribbons;
    private readonly ParticlePainter particles;
    private readonly MarkPainter marks;

    public VisualPainter(Viewpoint view, DrawList list)
    {
        List = list;
        meshes = new MeshPainter(view, list);
        ribbons = new RibbonPainter(view, list);
        // Particles borrow the mesh and ribbon painters, so those two must be built first.
        particles = new ParticlePainter(view, list, meshes, ribbons);
        marks = new MarkPainter(view, list);
    }

    public DrawList List { get; }

    /// <summary>Paints some visuals in their order. Their poses must have been worked out.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(List<Visual> visuals, int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            Paint(visuals[i]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(Visual visual)
    {
        var world = visual.Node.WorldMatrix;
        // An emitter counts as lit only when its particles are meshes; flat particles start out
        // transparent like sprites, lines and trails.
        var surface = Surface.Of(visual, visual is MeshView or SkinView or Particles { Mesh: not null } ? Shading.Lit : Shading.Transparent);
        switch (visual)
        {
            // The order of the cases matters: health bars and ground circles are mesh views too,
            // and the plain mesh case would take them if it came first. A mesh view without a
            // mesh, or a sprite view without a sprite, matches nothing and has no body painted.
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

        // Stands apart from the switch, so the shadow follows whichever case ran, and fades with
        // the alpha of the surface.
        if (visual is { ShadowRadius: > 0, CastsShadow: true })
        {
            marks.PaintShadow(visual, world, surface.Color.W);
        }
    }

    /// <summary>Warning circles append their material to whatever the visual had, so the last one counts.</summary>
    private static Material? GroundCircleOf(Visual visual) =>
        visual.Materials is [.., { Shading: Shading.GroundCircle } circle] ? circle : null;

    /// <summary>
    /// Bones and meshes run in parallel: mesh i is drawn rigidly with the matrix of bone i, and an
    /// inactive bone hides its mesh. Meshes must be at least as long as Bones.
    /// </summary>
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
