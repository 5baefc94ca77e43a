namespace Content.Kit;

/// <summary>
/// Particle effects. Each layer is a node with one emitter that plays when it is enabled; <see cref="Effect"/> bundles
/// layers, and <see cref="Tuned"/> changes anything about one.
/// </summary>
public static class Fx
{
    public static readonly Curve Shrink = Curve.Linear((0, 1), (0.5f, 0.8f), (1, 0));
    public static readonly Curve Pop = Curve.Linear((0, 0.4f), (0.2f, 1), (0.6f, 0.85f), (1, 0));
    public static readonly Curve Expand = Curve.Linear((0, 0.2f), (0.25f, 0.75f), (0.55f, 0.94f), (1, 1));
    public static readonly Gradient FadeOut = new((0, Color.White), (0.45f, Color.White), (1, Paint.White.Alpha(0)));
    public static readonly Gradient FadeInOut =
        new((0, Paint.White.Alpha(0)), (0.25f, Color.White), (0.6f, Color.White), (1, Paint.White.Alpha(0)));

    /// <summary>A template whose own emitter makes nothing but lasts as long as its layers, which is what pools wait for.</summary>
    public static Node Effect(string name, params Node[] layers)
    {
        var emitters = layers.SelectMany(layer => layer.GetAllInChildren<Particles>(true)).ToList();
        var seconds = emitters.Select(emitter => emitter.Delay + (emitter.Rate > 0 ? emitter.Duration : 0) + emitter.Lifetime.Max);
        return Emitter(name, root => (root.Duration, root.MaxParticles) = (seconds.DefaultIfEmpty(1).Max(), 0)).WithChildren(layers);
    }

    public static Node Emitter(string name, Action<Particles> configure)
    {
        var node = new Node(name) { Tag = "FX" };
        configure(node.Add<Particles>());
        return node;
    }

    public static Node Tuned(this Node layer, Action<Particles> change)
    {
        change(layer.Get<Particles>()!);
        return layer;
    }

    /// <summary>Turns a burst into an endless stream.</summary>
    public static Node Looping(this Node layer, double perSecond) => layer.Tuned(p => (p.Loop, p.Burst, p.Rate) = (true, 0, (float)perSecond));

    /// <summary>The plain layer that the others start from: pictures thrown outwards that slow down and shrink.</summary>
    public static Node Burst(ParticleLook look, Paint paint, int count, double size, double speed, double seconds) =>
        Emitter(look.ToString(), p =>
    {
        (p.Look, p.Burst, p.StartColor, p.OtherStartColor) = (look, count, paint, paint.Lighter(0.3));
        (p.StartSize, p.StartSpeed, p.Lifetime) = (UpTo(size, 0.6), UpTo(speed, 0.45), UpTo(seconds, 0.65));
        (p.StartRotation, p.Spin, p.SizeOverLife, p.Drag) = ((0, 360), (-120, 120), Shrink, 3);
        p.Duration = (float)seconds;
    });

    /// <summary>One picture that pops up and goes.</summary>
    public static Node Flash(Paint paint, double size, double seconds = 0.18, ParticleLook look = ParticleLook.Star) => Emitter("Flash", p =>
    {
        (p.Look, p.Burst, p.StartColor, p.StartSize, p.Lifetime) = (look, 1, paint, (float)size, (float)seconds);
        (p.SizeOverLife, p.Local, p.Order, p.Duration) = (Pop, true, 2, (float)seconds);
    });

    public static Node Sparks(Paint paint, int count = 6, double speed = 9) =>
        Burst(ParticleLook.Spark, paint, count, 0.42, speed, 0.3).Tuned(p => (p.Facing, p.Drag) = (ParticleFacing.Velocity, 6));

    public static Node Smoke(Paint paint, int count = 7, double size = 0.8, double speed = 3.5) =>
        Burst(ParticleLook.Puff, paint, count, size, speed, 0.55)
            .Tuned(p => (p.Shape, p.ConeAngle, p.SizeOverLife, p.GravityScale, p.Drag) = (EmitterShape.Cone, 100, Pop, -0.35f, 5))
            .Tuned(p => (p.StartRotation, p.Spin) = ((-30, 30), (-40, 40)));

    /// <summary>Bits that fly up and bounce on the floor.</summary>
    public static Node Debris(Paint paint, int count = 7, double size = 0.3, ParticleLook look = ParticleLook.Shard) =>
        Burst(look, paint, count, size, 9, 0.7)
            .Tuned(p => (p.Shape, p.ConeAngle, p.GravityScale, p.Drag, p.CollisionEnabled) = (EmitterShape.Cone, 40, 2.8f, 0, true));

    /// <summary>A ring that spreads over the ground.</summary>
    public static Node Shockwave(Paint paint, double radius, double seconds = 0.4) => Flash(paint, radius * 2, seconds, ParticleLook.Shockwave)
        .Tuned(p => (p.Facing, p.SizeOverLife, p.ColorOverLife, p.Order) = (ParticleFacing.Ground, Expand, FadeOut, -10)).Posed((0, 0.08, 0));

    /// <summary>A blade's sweep in front of the node.</summary>
    public static Node Slash(Paint paint, double radius, double seconds = 0.25) => Flash(paint, radius * 2, seconds, ParticleLook.Slash)
        .Tuned(p => (p.Facing, p.SizeOverLife, p.ColorOverLife, p.StartRotation, p.Spin) =
            (ParticleFacing.Flat, Expand, FadeOut, 50, (float)(-100 / seconds)));

    /// <summary>An endless stream of pictures that drift up from a disc: embers, bubbles, healing.</summary>
    public static Node Rising(ParticleLook look, Paint paint, double radius = 0.4, double size = 0.3, double perSecond = 8) =>
        Burst(look, paint, 0, size, 1.8, 0.8).Looping(perSecond).Tuned(p =>
        {
            (p.Shape, p.ShapeRadius, p.ConeAngle, p.Drag) = (EmitterShape.Cone, (float)radius, 8, 0);
            (p.StartRotation, p.Spin, p.SizeOverLife) = (0, 0, Pop);
        });

    public static Node Flames(double radius = 0.3, double size = 0.55) =>
        Rising(ParticleLook.Flame, 0xff6a26, radius, size, 14).Tuned(p => (p.OtherStartColor, p.Lifetime) = ((Paint)0xffd84a, (0.35f, 0.55f)));

    /// <summary>A picture that stays while the node is active. It is no emitter, so a thousand of them cost no updates.</summary>
    public static Node Halo(Paint paint, double size, ParticleLook look = ParticleLook.Glow, ParticleFacing facing = ParticleFacing.Camera)
    {
        var node = new Node("Halo") { Tag = "FX" };
        var view = node.Add<GlyphView>();
        (view.Look, view.Facing, view.Size, view.Color) = (look, facing, (float)size, paint);
        return node;
    }

    public static Node Trail(Paint paint, double width = 0.2, double seconds = 0.18, string name = "Trail")
    {
        var node = new Node(name) { Tag = "FX" };
        var trail = node.Add<TrailView>();
        (trail.Color, trail.Width, trail.Seconds) = (paint, (float)width, (float)seconds);
        return node;
    }

    /// <summary>A coloured glow around a white core, as two lines for a beam effect to aim.</summary>
    public static Node Beam(string name, Paint paint, double width = 0.3, double jitter = 0) =>
        Models.Group(name, Line(paint, width * 2.2, jitter, soft: true), Line(paint.Lighter(0.8), width * 0.45, jitter, soft: false));

    /// <summary>A round shot that reads on any floor: a bright core with a white rim in a glow.</summary>
    public static Node Orb(string name, Paint paint, double size = 0.45) => Models.Group(
        name,
        Halo(paint.Alpha(0.75), size * 2.4),
        Halo(Paint.White, size * 1.2, ParticleLook.Disc).Ordered(1),
        Halo(paint, size * 0.92, ParticleLook.Disc).Ordered(2));

    public static Node Explosion(string name, Paint paint, double radius = 1.5) => Effect(
        name,
        Flash(paint.Lighter(0.8), radius * 1.5, 0.16, ParticleLook.Disc).Posed((0, radius * 0.6, 0)),
        Shockwave(paint, radius),
        Smoke(paint, 9, radius * 0.85, radius * 4.5).Posed((0, radius * 0.3, 0)),
        Smoke(paint.Mix(0xfff08a, 0.7), 4, radius * 0.7, radius * 2.5).Tuned(p => (p.Lifetime, p.Order) = ((0.22f, 0.34f), 1))
            .Posed((0, radius * 0.4, 0)),
        Sparks(paint.Lighter(0.6), 9, radius * 9).Posed((0, 0.5, 0)));

    /// <summary>The puff in which something dies or vanishes.</summary>
    public static Node Poof(string name, Paint paint, double size = 1) => Effect(
        name,
        Smoke(0xf1ecff, 8, 0.9 * size, 4 * size).Posed((0, 0.45 * size, 0)),
        Debris(paint, 7, 0.36 * size).Posed((0, 0.5 * size, 0)),
        Shockwave(Paint.White.Alpha(0.7), size, 0.3));

    /// <summary>The mark on the floor from which something is about to appear.</summary>
    public static Node Summoning(string name, Paint paint, double seconds = 0.7) => Effect(
        name,
        Shockwave(paint, 0.85, seconds).Tuned(p => (p.SizeOverLife, p.ColorOverLife) = (Pop, null)),
        Rising(ParticleLook.Spark, paint.Lighter(), 0.55, 0.55, 26)
            .Tuned(p => (p.Loop, p.Duration, p.Lifetime, p.StartSpeed) = (false, (float)seconds - 0.3f, 0.3f, (3, 6))));

    private static Spread UpTo(double max, double leastShare) => new((float)(max * leastShare), (float)max);

    public static Node Ordered(this Node node, int order)
    {
        node.Get<Visual>()!.Order = order;
        return node;
    }

    private static Node Line(Paint paint, double width, double jitter, bool soft)
    {
        var node = new Node("Line") { Tag = "FX" };
        var line = node.Add<LineView>();
        (line.Color, line.StartWidth, line.EndWidth) = (paint, (float)width, (float)width);
        (line.Jitter, line.Soft, line.Order) = ((float)jitter, soft, soft ? 0 : 1);
        return node;
    }
}
