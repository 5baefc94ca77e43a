/*
 * Draws an emitter's particles, or a single glyph, into the draw list. Pictures collect in the
 * list's loose run until EndRun closes it with an order and a depth, while particles with a mesh
 * go to the mesh painter instead. Trails are handed to the ribbon painter first, in a run of their
 * own. Both Paint methods ask Axes which way a picture spreads.
 */
using System.Runtime.CompilerServices;

namespace Desktop.Rendering;

/// <summary>Paints live particles as pictures or as small meshes.</summary>
internal sealed class ParticlePainter(Viewpoint view, DrawList list, MeshPainter meshes, RibbonPainter ribbons)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(Particles emitter, in Matrix4x4 world, in Surface surface)
    {
        var texture = emitter.Mesh is null ? surface.Material?.MainTexture : null;
        var picture = texture is null ? EffectAtlas.Of(emitter.Look) : UVBox.Whole;
        var scale = world.AxisX.Length();
        if (emitter.TrailsEnabled)
        {
            // Positions of a non-local emitter are in the world already, so they get the identity
            // here, though the emitter's scale still widens the trail. PaintTrails ends its own
            // run, so this must come before any picture is added.
            PaintTrails(emitter, emitter.Local ? world : Matrix4x4.Identity, scale, surface.Order - 1);
        }

        foreach (ref var particle in emitter.Live)
        {
            var position = emitter.Local ? Vector3.Transform(particle.Position, world) : particle.Position;
            var size = particle.Size * scale * (emitter.SizeOverLife?.Evaluate(particle.Age) ?? 1);
            if (size <= 0 || !view.Sees(position, new Vector3(size)))
            {
                continue;
            }

            var color = particle.Color.ToVector() * surface.Color;
            if (emitter.ColorOverLife is { } gradient)
            {
                color *= gradient.Evaluate(particle.Age).ToVector();
            }

            if (emitter.Mesh is { } mesh)
            {
                // The emitter's own rotation is not passed on: a mesh turns only about the
                // vertical axis, by the particle's angle.
                var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(float.DegreesToRadians(particle.Rotation));
                meshes.Paint(mesh, pose with { Translation = position }, surface with { Color = color });
            }
            else
            {
                var velocity = emitter.Local ? Vector3.TransformNormal(particle.Velocity, world) : particle.Velocity;
                var (right, up) = Axes(emitter.Facing, particle.Rotation, velocity, world);
                list.Loose.AddPicture(position, right * size / 2, up * size / 2, picture, Vertex.Blend(color, surface.IsAdditive));
            }
        }

        // All the pictures share one run, so they are sorted by the emitter's origin and not by
        // their own depths.
        list.EndRun(surface.Order, view.DepthOf(world.Translation), texture);
    }

    public void Paint(GlyphView glyph, in Matrix4x4 world, in Surface surface)
    {
        var half = glyph.Size * world.AxisX.Length() / 2;
        if (view.Sees(world.Translation, new Vector3(half * 2)))
        {
            var (right, up) = Axes(glyph.Facing, 0, world.AxisZ, world);
            list.Loose.AddPicture(world.Translation, right * half, up * half, EffectAtlas.Of(glyph.Look),
                Vertex.Blend(surface.Color, surface.IsAdditive));
            list.EndRun(surface.Order, view.DepthOf(world.Translation));
        }
    }

    /// <summary>
    /// Each trail is a single segment from the particle to its wake, narrowing from 0.8 of the
    /// particle's size to nothing as it fades out. A size of 0.5 at scale 2 starts 0.8 wide.
    /// </summary>
    private void PaintTrails(Particles emitter, in Matrix4x4 space, float scale, int order)
    {
        var color = (emitter.TrailMaterial?.Color ?? emitter.StartColor).ToVector();
        var additive = emitter.TrailMaterial?.Shading == Shading.Additive;
        foreach (ref var particle in emitter.Live)
        {
            var (head, tail) = (Vector3.Transform(particle.Position, space), Vector3.Transform(particle.Wake, space));
            ribbons.Add([head, tail], (particle.Size * scale * 0.8f, 0), (color, color with { W = 0 }), soft: false, additive);
        }

        list.EndRun(order, 0);
    }

    private (Vector3 Right, Vector3 Up) Axes(ParticleFacing facing, float rotation, Vector3 velocity, in Matrix4x4 world)
    {
        if (facing == ParticleFacing.Velocity)
        {
            // The second axis is the part of the velocity seen across the line of sight, so the
            // picture points where the particle flies and its rotation is ignored. Speed 10
            // stretches it to 2.2, and the limit of 3 is reached near speed 16.7.
            var across = Vector3.Cross(velocity, view.Forward).Normalized;
            return (across * 0.6f, Vector3.Cross(view.Forward, across) * (1 + MathF.Min(velocity.Length() * 0.12f, 2)));
        }

        var (right, up) = facing switch
        {
            ParticleFacing.Flat => (world.AxisX.Normalized, world.AxisZ.Normalized),
            ParticleFacing.Ground => (Vector3.UnitX, Vector3.UnitZ * view.GroundStretch),
            _ => (view.Right, view.Up),
        };
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rotation));
        // At 90 degrees right becomes -up and up becomes right, a clockwise turn. The ground
        // stretch is already in up, so it stays along Z at any angle.
        return (right * cos - up * sin, right * sin + up * cos);
    }
}
