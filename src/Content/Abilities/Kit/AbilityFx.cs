/*
 * Builds visual effects, such as those Cast hangs on abilities, as shared template nodes. Template
 * joins kind, colour and size into a name and has Assets.Shared run the builder once for that
 * name. Scaled and Unscaled wrap it for effects that are handed a radius: the first fits the
 * picture to it, the second ignores it. Callers get the shared template or a component on it, so a
 * change made by one reaches the others. Wash stands apart and makes a new Material on each call.
 */
using System.Globalization;
using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using AbilitySystemNextGen.Extensions.FX;
using Combat;
using Content.Kit;
using Ecs.AbilitySystem.Systems;

namespace Content.Abilities;

/// <summary>
/// The effect templates of abilities. Each is built once for each colour and size, and named after both, because pools go by name.
/// </summary>
public static class AbilityFx
{
    /// <summary>How a wave's picture spreads, and so its reach.</summary>
    public static readonly Curve WaveGrowth = Curve.Linear((0, 0.1f), (0.85f, 1));

    /// <summary>
    /// Eight keys alternate between clear and 0.85 opaque, ending on opaque. The square root crowds
    /// them towards the end: the first gap is 0.38 of the time and the last 0.07, so the blinking
    /// quickens.
    /// </summary>
    public static readonly Gradient Blinking = new(
        [.. Enumerable.Range(0, 8).Select(step => (MathF.Sqrt(step / 7f), (Color)Paint.White.Alpha(step % 2 * 0.85)))]);

    /// <summary>Statuses and auras hover at body height; this puts a part of one back on the floor.</summary>
    private static readonly Xyz OnFloor = (0, 0.06 - BattleSpace.BodyHeight, 0);

    /// <summary>Straight towards the camera: the same place on screen, but no longer hidden inside the body that it is on.</summary>
    private static readonly Xyz InFront = (0, 1.2, -1.2);

    public static Node Shadow =>
        Template("Shadow", Paint.Ink, 1, name => Fx.Halo(Paint.Ink.Alpha(0.3), 1, ParticleLook.Disc, ParticleFacing.Ground).Named(name));

    public static Node Burning => Template("Burning", Hues.Fire, 1, name => Fx.Effect(name, Fx.Flames(0.45, 0.8).Posed(InFront)));

    public static Node Dizzy => Template("Dizzy", Hues.Storm, 1, name => Models.Group(name, ShotLook.Whirling(
        Models.Group(
            "Stars",
            Enumerable.Range(0, 3).Select(i => Fx.Halo(Hues.Storm, 0.6, ParticleLook.Star).Posed(AbilityHelpers.OnRing(i, 3, 0.5f, 1.3f)))),
        degreesPerSecond: 400)));

    public static Node Bubble => Template("Bubble", Paint.Gold, 1, name => Models.Group(
        name,
        Fx.Halo(Paint.Gold.Alpha(0.3), 2.6, ParticleLook.Disc).Posed((0, 0.5, 0)),
        Fx.Halo(Paint.Gold.Lighter(0.6), 2.7, ParticleLook.Bubble).Posed((0, 0.5, 0))));

    /// <summary>
    /// Kind, colour and size are the whole key, which is why Chips and Drifting put the look into
    /// kind. The builder receives the finished name to put on its node.
    /// </summary>
    public static Node Template(string kind, Paint paint, double size, Func<string, Node> build)
    {
        // The invariant culture keeps the decimal point the same on any machine. Two decimals are
        // kept, so sizes 1.2 and 1.204 share one template.
        var name = string.Create(CultureInfo.InvariantCulture, $"{kind} {paint.Color} {size:0.##}");
        return Assets.Shared(name, () => build(name));
    }

    /// <summary>Laid over a figure, washes it with the colour.</summary>
    public static Material Wash(Paint paint, float strength = 0.35f) =>
        new Material(Shading.Flash, paint) { Name = "Wash" }.SetFloat("Power", strength);

    public static Node Puff(Paint paint) =>
        Template("Puff", paint, 1, name => Fx.Flash(paint.Lighter(0.5), 0.9, 0.12, ParticleLook.Glow).Named(name));

    public static Node Splash(Paint paint) =>
        Template("Splash", paint, 1, name => Upright(Fx.Burst(ParticleLook.Disc, paint, 4, 0.28, 4, 0.25).Named(name)));

    public static Node Hit(Paint paint, double size = 1) => Template("Hit", paint, size, name => Upright(Fx.Effect(
        name,
        Fx.Flash(paint.Lighter(0.7), 1.6 * size).Posed(InFront),
        Fx.Sparks(paint, 6, 11 * size).Posed(InFront))));

    /// <summary>What flies off a body that is hit.</summary>
    public static Node Chips(ParticleLook look, Paint paint) =>
        Template($"Chips {look}", paint, 1, name => Upright(Fx.Debris(paint, 3, 0.24, look).Tuned(p => p.StartSpeed = (3, 6)).Named(name)));

    public static Node Drifting(ParticleLook look, Paint paint) =>
        Template($"Drifting {look}", paint, 1, name => Fx.Effect(name, Fx.Rising(look, paint, 0.5, 0.55, 8).Posed(InFront)));

    /// <summary>The flourish round a hero who gains something.</summary>
    public static Node Blessing(ParticleLook look, Paint paint) => Template($"Blessing {look}", paint, 1, name => Fx.Effect(
        name,
        Fx.Shockwave(paint, 1.7, 0.5).Posed(OnFloor),
        Fx.Rising(look, paint, 0.8, 0.6, 26).Tuned(p => (p.Loop, p.Duration, p.StartSpeed) = (false, 0.5f, (2.5f, 4.5f)))));

    /// <summary>
    /// Slashes at 0, 120 and 240 degrees close the circle for a whirl; a sweep has only the first.
    /// Cast.Strike asks for a whirl when its arc is 360 or more.
    /// </summary>
    public static Node Sweep(Paint paint, float reach, bool all) => Template(all ? "Whirl" : "Sweep", paint, reach, name => Fx.Effect(
        name,
        [.. Enumerable.Range(0, all ? 3 : 1).Select(i => Fx.Slash(paint.Lighter(0.45), reach).Posed((0, 0.7, 0), (0, i * 120, 0)))]));

    /// <summary>Blades that circle the caster for that long.</summary>
    public static Node Whirlwind(Paint paint, float reach, float seconds) => Template("Whirlwind", paint, reach, name => Fx.Effect(
        name,
        [.. Enumerable.Range(0, 2).Select(i => Fx.Slash(paint, reach, seconds)
            .Tuned(p => (p.Spin, p.SizeOverLife, p.ColorOverLife) = (-900, null, Fx.FadeInOut))
            .Posed((0, 0.7, 0), (0, i * 180, 0)))]));

    public static RadiusSupportedFX Blast(Paint paint) => Scaled("Blast", paint, 1, name => Fx.Effect(
        name,
        Fx.Flash(paint.Mix(Paint.White, 0.8), 1.35, 0.2).Posed((0, 0.9, -0.6)),
        Fx.Shockwave(paint, 1, 0.35).Tuned(p => p.Facing = ParticleFacing.Flat),
        Fx.Smoke(paint, 8, 0.6, 4).Tuned(p => (p.Lifetime, p.ColorOverLife) = ((0.28f, 0.42f), Fx.FadeOut)).Posed((0, 0.2, 0)),
        Fx.Sparks(paint.Lighter(0.6), 7, 7).Tuned(p => p.StartSize = (0.1f, 0.18f)).Posed((0, 0.4, 0))));

    /// <summary>A ring of pictures thrown out to the radius.</summary>
    public static RadiusSupportedFX Nova(ParticleLook look, Paint paint) => Scaled($"Nova {look}", paint, 1, name => Fx.Effect(
        name,
        Fx.Shockwave(paint, 1).Tuned(p => p.Facing = ParticleFacing.Flat),
        Fx.Burst(look, paint, 14, 0.26, 3.6, 0.55).Tuned(p => (p.Shape, p.StartSpeed) = (EmitterShape.Ring, (3, 3.6f)))));

    /// <summary>
    /// The duration takes the size slot of the name, so slower and faster waves get templates of
    /// their own. Cast.Wave gives the explosion the same WaveGrowth curve, which keeps ring and
    /// reach together: halfway through, both are at 0.1 + 0.9 * 0.5 / 0.85, about 0.63 of the
    /// radius.
    /// </summary>
    public static RadiusSupportedFX Wave(Paint paint, float seconds) => Scaled("Wave", paint, seconds, name => Fx.Effect(
        name,
        Fx.Shockwave(paint, 1, seconds).Tuned(p => (p.Facing, p.SizeOverLife) = (ParticleFacing.Flat, WaveGrowth))));

    /// <summary>Lightning from the sky.</summary>
    public static RadiusSupportedFX Bolt(Paint paint) => Unscaled("Bolt", paint, 1, name =>
    {
        var bolt = Fx.Beam("Bolt", paint, 0.3, jitter: 0.4);
        foreach (var line in bolt.GetAllInChildren<LineView>(includeInactive: true))
        {
            // Local space ties the points to the effect, so the bolt runs from 7 above down to the
            // effect's own origin wherever it is placed.
            line.WorldSpace = false;
            line.Points.AddRange([new Vector3(0.8f, 7, 0), Vector3.Zero]);
        }

        return Fx.Effect(name, bolt, Fx.Flash(paint.Lighter(0.6), 2.2, 0.22), Fx.Shockwave(paint, 1, 0.22));
    });

    /// <summary>A rock that strikes the zone's middle after that many seconds.</summary>
    public static RadiusSupportedFX FallingRock(Paint paint, float seconds) => Unscaled("FallingRock", paint, seconds, name =>
    {
        // The fall takes the last half second at most, and the rest is spent as Delay: 1 second
        // gives a wait of 0.5 and a fall of 0.5, while 0.3 falls at once. Seconds must be above
        // zero, since fall is a divisor below.
        var fall = MathF.Min(seconds, 0.5f);
        var from = new Vector3(3, 10, 1);
        return Fx.Effect(
            name,
            Falling(paint.Alpha(0.9), 2.4f, ParticleLook.Glow, 0),
            Falling(paint, 1.1f, ParticleLook.Disc, 1),
            Falling(0x5a3a44, 0.9f, ParticleLook.Puff, 2));

        // Speed times lifetime equals the length of from, about 10.49, so the single particle
        // reaches the origin just as it dies; a fall of 0.5 seconds needs a speed of about 21. The
        // cone has no spread, and its up axis is turned to point back along from. Cast.Meteor
        // passes its warning as the seconds, so the landing coincides with the impact.
        Node Falling(Paint colour, float size, ParticleLook look, int order) => Fx.Emitter("Rock", p =>
        {
            (p.Look, p.StartColor, p.StartSize, p.Order, p.TrailsEnabled) = (look, colour, size, order, order == 1);
            (p.Burst, p.Shape, p.ConeAngle, p.Delay, p.Lifetime, p.StartSpeed) =
                (1, EmitterShape.Cone, 0, seconds - fall, fall, from.Length() / fall);
        }).Posed(from, Quaternion.FromTo(Vector3.Up, -from).EulerAngles);
    });

    /// <summary>A tinted disc with a rim exactly where the aura ends, and pictures drifting up from it.</summary>
    /// <param name="radius">The usual radius, which keeps the pictures their proper size.</param>
    public static RadiusSupportedFX Field(ParticleLook look, Paint paint, float radius, double density = 0.2) =>
        Scaled($"Field {look}", paint, radius, name =>
        {
            // Scaling to the aura's radius comes later and would enlarge the pictures too, so
            // their size is divided by the radius first: for radius 2 it is 0.35, which scales
            // back to 0.7.
            var field = Fx.Effect(
                name,
                Flat(Fx.Halo(paint.Alpha(density), 2, ParticleLook.Disc, ParticleFacing.Flat)),
                Flat(Fx.Halo(paint.Alpha(0.3 + density), 2.05, ParticleLook.Shockwave, ParticleFacing.Flat)),
                Fx.Rising(look, paint, 0.9, 0.7 / radius, 4 * radius).Tuned(p => p.ConeAngle = 0).Posed(OnFloor));
            // Added here so that GetOrAdd in Scaled finds this component instead of making one,
            // and y = false survives.
            return field.With(new RadiusParticleSystemFX { initialScale = 2, y = false });
        });

    public static LightningSpellSupport Beam(Paint paint, bool jagged) =>
        Template(jagged ? "Arc" : "Ray", paint, 1, name => new Node(name).With(new BeamSupportFX
        {
            beamLineRendererPrefab = Fx.Beam("Lines", paint, 0.3, jagged ? 0.35 : 0),
            beamStartPrefab = Fx.Halo(paint, 1.1),
            beamEndPrefab = Fx.Halo(paint.Lighter(0.5), 1.3, ParticleLook.Star),
        })).Require<LightningSpellSupport>();

    /// <summary>Glowing motes that arc from one end to the other.</summary>
    public static SourceTargetSupportedFX Motes(Paint paint) => Template("Motes", paint, 1, name =>
    {
        // ToArray matters because motes is walked twice, for the group and for the items. A lazy
        // query would build a second set of emitters, and the items would refer to ones outside
        // the group.
        var motes = Enumerable.Range(0, 4)
            .Select(_ => Fx.Burst(ParticleLook.Disc, paint, 0, 0.34, 0.6, 0.3).Looping(40).Inactive()).ToArray();
        return Models.Group(name, motes).With(new SourceTargetMoveParabolaFX
        {
            heightDelta = Curve.Smooth((0, 0), (0.5f, 1.2f), (1, 0)),
            items = [.. motes.Select((mote, index) => new SourceTargetMoveParabolaFX.MoveItem(mote.Require<Particles>(), index * 0.2f))],
        });
    }).Require<SourceTargetSupportedFX>();

    /// <summary>
    /// InFront is an offset in the effect's own axes, so it points towards the camera only while
    /// the effect does not turn with its carrier.
    /// </summary>
    private static Node Upright(Node effect) => effect.With(new RotationLocker());

    private static Node Flat(Node glyph) => glyph.Ordered(-40).Posed(OnFloor);

    /// <summary>An effect designed for a radius of 1.</summary>
    private static RadiusSupportedFX Scaled(string kind, Paint paint, double size, Func<string, Node> build) =>
        Template(kind, paint, size, name =>
        {
            var effect = build(name);
            var scaler = effect.GetOrAdd<RadiusParticleSystemFX>();
            (scaler.initialScale, scaler.skipRadiusCurve) = (2, true);
            return effect;
        }).Require<RadiusSupportedFX>();

    /// <summary>
    /// Suits effects laid out in fixed distances, such as a fall from 10 up, which scaling would
    /// stretch. The no-op component satisfies Require and leaves the radius without effect.
    /// </summary>
    private static RadiusSupportedFX Unscaled(string kind, Paint paint, double size, Func<string, Node> build) =>
        Template(kind, paint, size, name => build(name).With(new NoopRadiusSupportFX())).Require<RadiusSupportedFX>();
}
