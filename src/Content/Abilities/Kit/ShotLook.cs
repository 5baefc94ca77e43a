using Content.Kit;
using Tools;

namespace Content.Abilities;

/// <summary>A projectile's model, pointing along +z, and the colour of its launch, splash and hit.</summary>
public sealed record ShotLook(Node Model, Paint Paint, double Punch = 1)
{
    /// <summary>The plain enemy shot.</summary>
    public static ShotLook Harm => Orb(Paint.Harm);

    public Node Launch => AbilityFx.Puff(Paint);

    public Node Splash => AbilityFx.Splash(Paint);

    public Node Hit => AbilityFx.Hit(Paint, Punch);

    /// <summary>A glowing ball with a white rim, which reads on any floor.</summary>
    public static ShotLook Orb(Paint paint, double size = 0.5) =>
        new(AbilityFx.Template("Orb", paint, size, name => Fx.Orb(name, paint, size)), paint, size * 2);

    /// <summary>An orb with a tail.</summary>
    public static ShotLook Comet(Paint paint, double size = 0.5) =>
        new(
            AbilityFx.Template("Comet", paint, size, name => Fx.Orb(name, paint, size).WithChildren(Fx.Trail(paint.Alpha(0.8), size, 0.16))),
            paint,
            size * 2);

    /// <summary>A star with a tail. The hero's magic has no white rim, so that it is never taken for an enemy's.</summary>
    public static ShotLook Wisp(Paint paint, double size = 0.5) => new(
        AbilityFx.Template("Wisp", paint, size, name => Models.Group(
            name,
            Fx.Trail(paint.Alpha(0.9), size * 1.1, 0.2),
            Fx.Halo(paint, size * 2.8),
            Fx.Halo(paint.Darker(0.1), size * 1.4, ParticleLook.Disc).Ordered(1),
            Fx.Halo(Paint.White, size * 1.45, ParticleLook.Star).Ordered(2))),
        paint,
        size * 2);

    /// <summary>
    /// Any shape, with a tail of that colour. It whirls about its upright axis at <paramref name="spin"/> degrees a second.
    /// </summary>
    public static ShotLook Of(string name, Paint paint, Func<Sculpt, Sculpt> shape, double tail = 0.25, float spin = 0) => new(
        Assets.Shared($"Shot.{name}", () => Models.Group(
            $"Shot.{name}",
            Whirling(shape(new Sculpt()).ToNode("Shape"), spin),
            Fx.Trail(paint.Alpha(0.85), tail, 0.13))),
        paint);

    public static Node Whirling(Node node, float degreesPerSecond) =>
        degreesPerSecond == 0 ? node : node.With(new TransformRotator { rotationSpeed = degreesPerSecond, xAngle = 0 });
}
