/*
 * Composes the heroes' motions, one per weapon type where the weapon matters. Idle and Run take a
 * general gait and add the way the weapon is carried; Attack and Action share one strike that
 * differs in length and moment of release. Faces move only the eyes, so they can play on a layer
 * over the body. Key times are fractions of the motion, from 0 to 1, and must rise along a track.
 */
using Content.Kit;
using Tolmar.Domain;
using static Content.Kit.Bones;

namespace Content.Heroes;

/// <summary>
/// What heroes do with each kind of weapon. A weapon is modelled upright and aimed along +z, so a hand bone that undoes
/// its arm's turn keeps it that way. The bow is held in the left hand and everything else in the right.
/// </summary>
public static class HeroMotions
{
    /// <summary>
    /// With the release times of ShotAt, the staff lets go after 0.21 seconds and the others after
    /// 0.1, at normal speed.
    /// </summary>
    private const double AttackSeconds = 0.5;

    public static Motion Idle(WeaponType weapon) => Carrying(Moves.Idle(Gait.Biped), weapon).Build($"Idle_{weapon}");

    public static Motion Run(WeaponType weapon) => Carrying(Moves.Run(Gait.Biped), weapon).Build($"Run_{weapon}");

    /// <summary>
    /// The fall is the same for each weapon and only the name differs. The eyes are nearly shut a
    /// fifth of the way in.
    /// </summary>
    public static Motion Death(WeaponType weapon) => Moves.Death(Gait.Biped).Scale(Eyes, (0.2, (1, 0.15, 1))).Build($"Death_{weapon}");

    public static Motion Attack(WeaponType weapon) => Strike(new Choreo($"Attack_{weapon}", AttackSeconds), weapon, ShotAt(weapon));

    public static Motion Action(WeaponType weapon) => Strike(new Choreo($"Action_{weapon}", 1.1), weapon, 0.55);

    /// <summary>
    /// The hands turn by -140 while the arms rise by 125, which keeps the weapons from swinging up
    /// with them. Arms, hands and head are back at rest at 1.
    /// </summary>
    public static Motion Joy(WeaponType weapon) => new Choreo($"Joy_{weapon}", 1.1)
        .Hop(Root, 0.28, 2).Breathe(Root, 0.08, 2, -0.25).Turn(Head, (0.3, (-12, 0, 0)), (1, 0))
        .TurnPair(Arm, (0.2, (-15, 0, 125)), (0.8, (-15, 0, 125)), (1, 0)).TurnPair("Weapon", (0.2, (0, 0, -140)), (0.8, (0, 0, -140)), (1, 0))
        .SwayPair(Leg, (16, 0, 0), 2, lag: 0.5).Sway(Tail, (0, 25, 0), 2).Sway(Cape, (10, 0, 0), 2);

    /// <summary>
    /// Joy and Action hold a single eye shape. Idle blinks once per loop, in the last 0.08 of 3.1
    /// seconds, or about a quarter of a second.
    /// </summary>
    public static Motion Face(UIPose pose) => pose switch
    {
        UIPose.Joy => new Choreo("Face_Joy", 1).Scale(Eyes, (0, (1.08, 0.3, 1))),
        UIPose.Action => new Choreo("Face_Action", 1).Scale(Eyes, (0, (1, 0.7, 1))),
        _ => new Choreo("Face_Idle", 3.1, loop: true).Scale(Eyes, (0.92, 1), (0.955, (1, 0.08, 1)), (1, 1)),
    };

    /// <summary>
    /// A full turn ends where it began, so the loop shows no jump.
    /// </summary>
    public static Motion Swirl() =>
        new Choreo("Swirl", 0.35, loop: true).Spin(Root, (0, 360, 0)).TurnPair(Arm, (0, (0, 0, 80))).Hold(Cape, (60, 0, 0));

    /// <summary>
    /// The hand's hold roughly reverses the arm's, as in -28 against 36 for the bow. Boomerang and
    /// Dagger share the last case.
    /// </summary>
    private static Choreo Carrying(Choreo choreo, WeaponType weapon) => weapon switch
    {
        WeaponType.Bow => choreo.Hold(ArmLeft, (-28, 0, -16)).Hold(WeaponLeft, (36, -50, 22)),
        WeaponType.Staff => choreo.Hold(ArmRight, (-35, 0, 24)).Hold(WeaponRight, (40, 0, -28)),
        WeaponType.Sphere => choreo.Hold(ArmRight, (-60, 0, 30)).Hold(WeaponRight, (60, 0, -20)),
        WeaponType.Crossbow => choreo.Hold(ArmRight, (-38, 0, 22)).Hold(WeaponRight, (-20, 25, 0)),
        _ => choreo.Hold(ArmRight, (-32, 0, 20)).Hold(WeaponRight, (8, 55, -24)),
    };

    /// <summary>
    /// Release is the fraction at which the shot leaves. Beat puts the drawn pose 0.06 before it
    /// and the loosed pose 0.1 after, so 0.2 gives keys at 0, 0.14, 0.3 and 1. It must stay above
    /// 0.06, and below 0.7 for thrown weapons, whose hand is empty from release + 0.05 until 0.75.
    /// </summary>
    private static Choreo Strike(Choreo choreo, WeaponType weapon, double release)
    {
        (double, Xyz)[] Beat(Xyz ready, Xyz drawn, Xyz loosed) => [(0, ready), (release - 0.06, drawn), (release + 0.1, loosed), (1, ready)];

        // The weapon leaves the hand, and another is drawn.
        Choreo Thrown() => choreo.Turn(Body, Beat(0, (-10, 36, 0), (16, -32, 0))).Turn(ArmLeft, Beat(0, (-70, 0, -10), (35, 0, -25)))
            .Scale(WeaponRight, (release, 1), (release + 0.05, 0.01), (0.75, 0.01), (1, 1));

        // Squash, tail, cape and legs are common to all strikes; the switch adds the body, arms
        // and weapon to the same choreo.
        choreo.Scale(Root, Beat(1, Choreo.Squash(0.93), Choreo.Squash(1.05))).Turn(Tail, Beat(0, (-8, 0, 0), (22, 0, 0)))
            .Turn(Cape, Beat((6, 0, 0), (4, 0, 0), (26, 0, 0))).TurnPair(Leg, (0, (0, 0, 8)));
        // An arm raised to about -88 is answered by a hold of 86 or 90 on the hand, and a second
        // hold then sets the weapon's own slant. Where the arm swings widely, the hand gets keys
        // of its own.
        return weapon switch
        {
            WeaponType.Bow => choreo.Turn(Body, Beat((0, 28, 0), (-5, 42, 0), (4, 24, 0)))
                .Turn(Head, Beat((0, -28, 0), (0, -42, 0), (0, -24, 0)))
                .Turn(ArmLeft, Beat((-88, -14, 0), (-90, -28, 0), (-94, -10, 0))).Hold(WeaponLeft, (90, 0, 0)).Hold(WeaponLeft, (0, -10, 62))
                .Move(WeaponLeft, _ => (0, -0.3, 0)).Scale(WeaponLeft, _ => 1.15)
                .Turn(ArmRight, Beat((-85, -60, 0), (-85, -10, 0), (-70, 45, 0))),
            WeaponType.Crossbow => choreo.Turn(ArmRight, Beat((-80, -22, 0), (-88, -22, 0), (-112, -22, 0))).Hold(WeaponRight, (86, 0, 0))
                .Hold(WeaponRight, (0, 20, 0))
                .Hold(ArmLeft, (-82, 42, 0)).Move(Root, Beat(0, (0, 0, 0.04), (0, 0, -0.14))).Turn(Body, Beat(0, (5, 0, 0), (-10, 0, 0))),
            WeaponType.Staff => choreo.Turn(ArmRight, Beat((-45, 0, 20), (-125, 0, 25), (-75, -10, 0)))
                .Turn(WeaponRight, Beat((55, 0, -20), (100, 0, 0), (135, 0, 0)))
                .Turn(Body, Beat(0, (-10, 18, 0), (14, -22, 0))).Turn(ArmLeft, Beat(0, (-40, 0, -30), (25, 0, -40))),
            WeaponType.Sphere => choreo.Turn(ArmRight, Beat((-60, 0, 25), (15, 0, 55), (-100, -12, 0)))
                .Turn(WeaponRight, Beat((60, 0, 0), 0, (130, 0, 0)))
                .Scale(WeaponRight, Beat(1, 1.35, 0.7)).Turn(Body, Beat(0, (-6, 32, 0), (12, -30, 0)))
                .Turn(ArmLeft, Beat(0, (-70, 0, 0), (30, 0, -30))),
            WeaponType.Boomerang => Thrown().Turn(ArmRight, Beat((-40, 0, 25), (-80, 115, 0), (-85, -40, 0))),
            _ => Thrown().Turn(ArmRight, Beat((-40, 0, 20), (-190, 0, 30), (-55, -10, 0))).Hold(WeaponRight, (40, 0, 0)),
        };
    }

    /// <summary>How far into its animation the hero's attack lets the shot go.</summary>
    private static double ShotAt(WeaponType weapon) => weapon == WeaponType.Staff ? 0.42 : 0.2;
}
