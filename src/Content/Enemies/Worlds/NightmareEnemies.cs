/*
 * Defines the Nightmare's enemies, whose trees lean on hiding, teleporting and lying in wait.
 * Kinds lists them with their body values and with functions that build the trees on demand. Eye
 * is a shared field because the epic eye is derived from it, and Gaze supplies the beam for both
 * of them and for the boss. Sleepless makes its moves from local functions and gives Phases a calm
 * and a furious list of them.
 */
using AbilitySystemNextGen;
using AI.Actions;
using Content.Abilities;
using Content.Kit;
using Enemy;
using Engine.Behaviours;
using static AI.Actions.BTTeleportationMoveAction;
using static Content.Enemies.Tactics;
using static Tools.NavMeshAgentExtensions;

namespace Content.Enemies;

/// <summary>In the Nightmare nothing is what it seems, or stays where it was.</summary>
internal static class NightmareEnemies
{
    /// <summary>
    /// It backs off before aiming, because the beam takes 1.3 of aim and a hero close by could
    /// otherwise walk round it. The epic form drops this and blinks to 5 to 7 from the hero
    /// instead.
    /// </summary>
    private static readonly EnemyKind Eye = new("Eye", NightmareFigures.Eye, () => Loop(
        BackOff(4.5f),
        Snipe(Gaze("Eye", seconds: 0.7f), aim: 1.3f),
        Rest(1.3f),
        Wander(2, 4, keepAway: 4)))
    {
        Crosses = NavMeshAgentType.FlyableOverAll,
        Height = 1.7f,
        Mass = 2,
    };

    /// <summary>
    /// The Shade cannot be attacked while it is faint. The action that brings it back sets only
    /// alpha and leaves attackable at its default, and the short Face after it shows the Shade
    /// before it closes in. The Mimic is a Steps and not a Loop: once a wound or a hero within 3
    /// ends the waiting, the Forever takes over and it does not go back to its disguise.
    /// </summary>
    public static EnemyKind[] Kinds =>
    [
        Eye,
        new("Shade", NightmareFigures.Shade, () => Loop(
            new BTVisibilityAction { alpha = 0.25f, attackable = false },
            Chase(2.6f, giveUpAfter: 1.8f),
            new BTVisibilityAction { alpha = 1 },
            Face(0.3f),
            Chase(1.8f, giveUpAfter: 1.2f),
            If(Near(2.2f), AimedAttack(Cast.Strike("Shade.Rend", reach: 2.1f, arc: 150, damage: 1.2f, Missiles.Cursed))),
            Rest(1.2f))) { Matter = Matter.Ghost, Height = 1.9f },
        new("Spider", NightmareFigures.Spider, () => Loop(
            Times(2, new WalkWithFixedAngleToTarget { target = Target, allowDiagonal = true, avoidanceRadius = 0.35f }),
            AimedAttack(Cast.Shot("Spider.Web", Missiles.Wisp, speed: 6).Fan(2, 16).OnHit(Statuses.Chill(0.6f, 1.5f))),
            Rest(1.2f))) { Radius = 0.68f, Height = 1.3f, Mass = 5, SplitsInto = ("Spiderling", 3) },
        new("Spiderling", NightmareFigures.Spider, () => Loop(
            Chase(1.2f, giveUpAfter: 1.2f),
            If(Near(1.4f), AimedAttack(Cast.Strike("Spiderling.Bite", reach: 1.2f), AttackStyle.Lunge, 0.8)),
            Rest(0.3f, 0.6f))) { Radius = 0.75f, Height = 1.5f, Scale = 0.55f, Mass = 1.5f },
        new("Mimic", NightmareFigures.Mimic, () => Steps(
            Until(new SelectorTask(Wounded(99), Near(3)), Rest(5)),
            Forever(
                Times(
                    2,
                    Face(0.15f),
                    new BTJumpToTargetAction { target = Target, minDistance = 2, maxDistance = 2.5f, maxHeight = 1, jumpSpeed = 2.2f }),
                Halt(),
                If(
                    Near(2.2f),
                    AimedAttack(Cast.Strike("Mimic.Chomp", reach: 2, damage: 1.4f), AttackStyle.Lunge, 0.9),
                    AimedAttack(Cast.Shot("Mimic.Coins", Missiles.Orb, speed: 5.5f, damage: 0.7f).Fan(5, 80))),
                Rest(1.2f)))) { Matter = Matter.Wood, Radius = 0.65f, Height = 1.3f, Mass = 8 },
        Eye.Epic(() => Loop(
            Snipe(Gaze("EpicEye", seconds: 0.8f), aim: 1.1f),
            Rest(0.8f),
            AimedAttack(Cast.Shot("EpicEye.Tears", Missiles.Wisp, speed: 3.4f, seconds: 4).Fan(3, 120).Homing(50)),
            Rest(1.4f),
            Blink(TargetType.Player, 5, 7))),
        EnemyKind.Boss("Sleepless", NightmareFigures.Sleepless, Sleepless) with { Matter = Matter.Ghost, Height = 3.9f },
    ];

    /// <summary>
    /// The caller's prefix keeps the ids apart, as in Eye.Gaze, EpicEye.Gaze and Sleepless.Gaze.
    /// Damage and rate are shared, so a change here alters all three; only the length is the
    /// caller's.
    /// </summary>
    private static AbilityNextGen Gaze(string id, float seconds) =>
        Cast.Beam($"{id}.Gaze", seconds, damage: 0.7f, perSecond: 2, Missiles.Cursed);

    private static TreeTask Sleepless()
    {
        static TreeTask Stare(int count) => Times(count, Snipe(Gaze("Sleepless", seconds: 0.6f), aim: 1), Rest(0.5f));

        // The boss goes to the centre first so that the rings spread over the whole room. Ten
        // rings at 0.36 seconds make the 3.6 seconds of the turn, which is 17 degrees per ring;
        // change the count, the interval and the turn together.
        static TreeTask Lullaby(int arms) => Steps(
            Blink(TargetType.Point, point: SectionCenter),
            Gesture(),
            Invoke(
                Cast.Shot("Sleepless.Lullaby", Missiles.Wisp, speed: 4, damage: 0.8f, seconds: 8).Ring(arms, distance: 1.2f)
                    .Volley(10, 0.36f)),
            Turn(170, 3.6f),
            Rest(0.8f));

        static TreeTask FallingStars(int count) => Barrage(Cast.Meteor("Sleepless.Star", 1.7f, paint: Missiles.Cursed), count, 0.5f);

        // Arriving at most 3 from the hero with a blast of 3.4 leaves the hero inside it, so
        // moving away is the answer.
        static TreeTask Fright() => Steps(
            Blink(TargetType.Player, 2.4f, 3),
            Detonate("Sleepless.Fright", radius: 3.4f, damage: 1.3f, Missiles.Cursed),
            Quake(),
            Rest(1.2f));

        static TreeTask Mirrors() => Steps(
            Snipe(Cast.Shot("Sleepless.Mirrors", Missiles.BigOrb, speed: 6.5f).Fan(5, 100).Bouncing(1)),
            Rest(1.6f));

        return Phases(
            calm: [Stare(2), FallingStars(4), Lullaby(3), Mirrors()],
            furious: [Fright(), Stare(3), Summon("Spiderling", 3, limit: 1), Lullaby(5), FallingStars(7), Mirrors()]);
    }
}
