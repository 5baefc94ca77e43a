/*
 * Builds the animation clips of a figure as Choreo chains, which callers may extend before
 * building them. Idle, Run and Death choose their motion by gait and Attack by style, while the
 * remaining clips are the same for every figure. Looping clips start from Loop, and the two-legged
 * runs from Stride on top of it. One-shot clips are lists of keys, each a time as a share of the
 * clip's length and a pose. Attack takes most of its keys from Beat and Stretch, whose shared
 * times keep the parts of the body striking together.
 */
using static Content.Kit.Bones;

namespace Content.Kit;

/// <summary>Stock animations for any figure built on the usual <see cref="Bones"/>. Each can be added to before it is built.</summary>
public static class Moves
{
    /// <summary>How far into an <see cref="Attack"/> the blow lands.</summary>
    public const double StrikeAt = 0.6;

    /// <summary>
    /// These four times must stay in rising order, with StrikeAt between Held and Struck, so that
    /// the blow lands while the strike is still moving.
    /// </summary>
    private const double WoundUp = 0.45;
    private const double Held = 0.5;
    private const double Struck = 0.62;
    private const double Rested = 0.75;

    /// <summary>
    /// Head, jaw and arms move alike for all gaits, and the switch adds the rest. Biped, Heavy,
    /// Quadruped and Crawler share the last arm.
    /// </summary>
    public static Choreo Idle(Gait gait)
    {
        var idle = Loop("Idle", 1.6).Sway(Head, (3, 4, 0), phase: 0.2).Sway(Jaw, (5, 0, 0)).SwayPair(Arm, (3, 0, 5), phase: 0.15);
        return gait switch
        {
            Gait.Blob => idle.Breathe(Root, 0.08, 2),
            Gait.Flyer => idle.Bob(Root, 0.09, 2).SwayPair(Wing, (0, 0, 38), 4),
            Gait.Floater => idle.Bob(Root, 0.12).Sway(Body, (0, 0, 4), phase: 0.25).SwayPair(Wing, (0, 0, 14), 2),
            Gait.Rooted => idle.Sway(Body, (3, 0, 5)).Breathe(Body, 0.03, 2),
            _ => idle.Breathe(Body, 0.035).Bob(Body, 0.015).SwayPair(Wing, (0, 0, 8)),
        };
    }

    /// <summary>
    /// Rooted falls to the last arm, where the head turns by -12 against the body's 12, so a head
    /// hanging from the body keeps facing forward. Hind legs run half a cycle off the front ones.
    /// </summary>
    public static Choreo Run(Gait gait) => gait switch
    {
        Gait.Biped => Stride(0.5, 45).Hop(Root, 0.1, 2).Hold(Body, (10, 0, 0)).Sway(Body, (0, 8, 2)),
        Gait.Heavy => Stride(0.9, 28).Hop(Root, 0.07, 2).Sway(Root, (0, 6, 6)).Hold(Body, (6, 0, 0)),
        Gait.Blob => Loop("Run", 0.55).Hop(Root, 0.35).Breathe(Root, 0.2, phase: -0.2).Sway(Body, (-8, 0, 0)).SwayPair(Arm, (0, 0, 30)),
        Gait.Flyer => Loop("Run", 0.6).Bob(Root, 0.08).Hold(Body, (18, 0, 0)).SwayPair(Wing, (0, 0, 48), 2),
        Gait.Floater => Loop("Run", 1).Bob(Root, 0.1).Hold(Body, (16, 0, 0)).TurnPair(Arm, (0, (30, 0, 12))).SwayPair(Wing, (0, 0, 20), 2),
        Gait.Quadruped => Loop("Run", 0.42).Hop(Root, 0.13).Sway(Root, (7, 0, 0), phase: 0.5).Sway(Head, (6, 0, 0))
            .SwayPair(Leg, (42, 0, 0), lag: 0.12).SwayPair(HindLeg, (42, 0, 0), phase: 0.5, lag: 0.12),
        Gait.Crawler => Loop("Run", 0.32).Bob(Body, 0.025, 2).Sway(Body, (0, 4, 3))
            .SwayPair(Leg, (0, 24, 10), lag: 0.5).SwayPair(HindLeg, (0, 24, 10), phase: 0.5, lag: 0.5),
        _ => Loop("Run", 0.6).Sway(Body, (0, 12, 9)).Sway(Head, (0, -12, -6)).Breathe(Root, 0.06, 2),
    };

    /// <summary>A long, readable wind-up, a fast strike at <see cref="StrikeAt"/>, and a recovery.</summary>
    public static Choreo Attack(AttackStyle style, double seconds = 0.9)
    {
        // Jaw and wings are keyed here for all styles, so a style adds only its own bones. The
        // last arm turns the root from -50 to 360 degrees, a full turn that equals the rest facing
        // and so needs no key back to 0.
        var attack = new Choreo("Attack", seconds).Turn(Jaw, Beat((12, 0, 0), (35, 0, 0))).TurnPair(Wing, Beat((0, 0, 50), (0, -25, -30)));
        return style switch
        {
            AttackStyle.Swing => attack.Turn(Body, Beat((-10, 50, 0), (16, -45, 0))).Turn(ArmRight, Beat((-130, 0, 45), (-45, 0, -20)))
                .Move(Root, Beat((0, 0, -0.12), (0, 0, 0.3))),
            AttackStyle.Slam => attack.Turn(Body, Beat((-20, 0, 0), (30, 0, 0))).TurnPair(Arm, Beat((-165, 0, 0), (-60, 0, -10)))
                .Move(Root, Beat((0, 0.45, 0), 0)).Scale(Root, Stretch(1.15, 0.72)),
            AttackStyle.Throw => attack.Turn(Body, Beat((-20, 28, 0), (22, -22, 0))).Turn(ArmRight, Beat((-205, 0, 12), (-60, 0, 0)))
                .Scale(Root, Stretch(0.88, 1.1)),
            AttackStyle.Shoot => attack.TurnPair(Arm, (0.25, (-88, -12, 0)), (Rested, (-96, -12, 0)), (1, 0))
                .Turn(Body, Beat((6, 0, 0), (-14, 0, 0))).Move(Root, Beat((0, 0, 0.06), (0, 0, -0.18))).Scale(Root, Stretch(0.9, 1.06)),
            AttackStyle.Cast => attack.TurnPair(Arm, Beat((-40, 0, 130), (-85, 0, 0))).Turn(Body, Beat((-14, 0, 0), (14, 0, 0)))
                .Move(Root, Beat((0, 0.25, 0), (0, 0.05, 0.1))).Scale(Root, Stretch(1.14, 0.9)),
            AttackStyle.Spit => attack.Turn(Body, Beat((-20, 0, 0), (22, 0, 0))).Turn(Head, Beat((-18, 0, 0), (10, 0, 0)))
                .Scale(Root, (Held, (1.25, 0.85, 1.2)), (Struck, (0.85, 1.15, 1.05)), (1, 1)),
            AttackStyle.Lunge => attack.Move(Root, Beat((0, 0, -0.3), (0, 0.12, 0.55))).Turn(Body, Beat((-12, 0, 0), (20, 0, 0)))
                .TurnPair(Arm, Beat((45, 0, 20), (-85, 0, 0))).Scale(Root, Stretch(0.78, 1.08)),
            _ => attack.Turn(Root, (WoundUp, (0, -50, 0)), (0.9, (0, 360, 0))).TurnPair(Arm, Beat((0, 0, 30), (0, 0, 85)))
                .Scale(Root, Stretch(0.82, 1.12)),
        };
    }

    public static Choreo Death(Gait gait)
    {
        // No key here leads back to rest, unlike in Attack or Flinch, because the figure should
        // end fallen, flattened or shrunk. Where the root tips over, it is also lifted, since it
        // pivots at ground level and the body would otherwise sink in.
        var death = new Choreo("Death", 0.55).TurnPair(Arm, (0.4, (-30, 0, 80))).Turn(Jaw, (0.3, (35, 0, 0)));
        return gait switch
        {
            Gait.Blob or Gait.Rooted => death.Scale(Root, (0.3, Choreo.Squash(1.35)), (0.7, (1.5, 0.15, 1.5)), (1, (1.2, 0.04, 1.2))),
            Gait.Flyer or Gait.Floater =>
                death.Turn(Root, (1, (0, 420, 0))).Scale(Root, (0.25, 1.2), (1, 0.1)).TurnPair(Wing, (0.3, (0, 0, 70))),
            Gait.Quadruped or Gait.Crawler => death.Turn(Root, (0.6, (0, 0, 100))).Move(Root, (0.3, (0.2, 0.6, 0)), (0.7, (0.4, 0.3, 0))),
            _ => death.Turn(Root, (0.65, (-88, 0, 0))).Move(Root, (0.3, (0, 0.45, -0.15)), (0.65, (0, 0.2, -0.3)))
                .TurnPair(Leg, (0.5, (-30, 0, 15))),
        };
    }

    /// <summary>
    /// Both tracks end at rest, turn 0 and scale 1, so the figure is left unchanged.
    /// </summary>
    public static Choreo Flinch() =>
        new Choreo("Hit", 0.25).Turn(Body, (0.25, (-16, 0, 0)), (1, 0)).Scale(Root, (0.25, Choreo.Squash(0.84)), (1, 1));

    /// <summary>
    /// The key at time 0 starts the figure at a twentieth of its size. The name lets the same
    /// motion serve as another clip.
    /// </summary>
    public static Choreo Appear(string name = "Spawn") =>
        new Choreo(name, 0.4).Scale(Root, (0, 0.05), (0.5, Choreo.Squash(1.3)), (0.75, Choreo.Squash(0.85)), (1, 1));

    /// <summary>
    /// Ends almost without width and with no key back, so a later clip must restore the scale, as
    /// the last key of Appear does.
    /// </summary>
    public static Choreo Vanish() => new Choreo("StartTeleport", 0.4).Scale(Root, (0.4, Choreo.Squash(0.7)), (1, (0.02, 1.6, 0.02)));

    public static Choreo Leap() => new Choreo("Fly", 0.3).Scale(Root, (1, Choreo.Squash(1.15))).TurnPair(Arm, (1, (0, 0, 120)))
        .TurnPair(Leg, (1, (-35, 0, 0))).TurnPair(HindLeg, (1, (40, 0, 0)));

    /// <summary>
    /// The arm is up by 0.28 s, stays up until 1.12 s and is down at 1.4 s, while the sway on the
    /// same bone does the waving.
    /// </summary>
    public static Choreo Hello() => new Choreo("Hello", 1.4).Turn(ArmRight, (0.2, (0, 0, 145)), (0.8, (0, 0, 145)), (1, 0))
        .Sway(ArmRight, (0, 0, 20), 3).Sway(Body, (0, 0, 5), 2).Hop(Root, 0.12, 2);

    private static Choreo Loop(string name, double seconds) =>
        new Choreo(name, seconds, loop: true).Sway(Tail, (0, 18, 0)).Sway(Cape, (5, 0, 2));

    /// <summary>
    /// Arms swing at 0.8 of the leg angle, so 45 gives 36, and half a cycle apart from the legs.
    /// </summary>
    private static Choreo Stride(double seconds, double angle) =>
        Loop("Run", seconds).SwayPair(Leg, (angle, 0, 0), lag: 0.5).SwayPair(Arm, (angle * 0.8, 0, 0), phase: 0.5, lag: 0.5)
            .Hold(Cape, (28, 0, 0));

    /// <summary>
    /// Holds each pose between two equal keys and moves between them in 0.12 of the clip, about
    /// 0.11 s of a 0.9 s attack. The last key returns to 0, so it suits turns and moves but not
    /// scales.
    /// </summary>
    private static (double, Xyz)[] Beat(Xyz windUp, Xyz strike) =>
        [(WoundUp, windUp), (Held, windUp), (Struck, strike), (Rested, strike), (1, 0)];

    /// <summary>
    /// The counterpart of Beat for scales, where rest is 1. It has no key at WoundUp, so the
    /// stretch keeps building until Held.
    /// </summary>
    private static (double, Xyz)[] Stretch(double windUp, double strike) =>
        [(Held, Choreo.Squash(windUp)), (Struck, Choreo.Squash(strike)), (0.9, 1)];
}
