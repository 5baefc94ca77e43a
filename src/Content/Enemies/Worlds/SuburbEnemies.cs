/*
 * Defines the Suburb's enemies, built around repeated and readable movement. Kinds gives their
 * body values and functions that build their trees when called, and Gnome is a shared field from
 * which the epic gnome is derived. Watchdog has two stages, a patrol that ends for good once it is
 * alerted and then an endless hunt. Scrapper composes its moves from local functions and passes
 * them to Phases as two lists.
 */
using AI.Actions;
using AI.Decisions;
using Content.Abilities;
using Content.Kit;
using Enemy;
using Engine.Behaviours;
using static Content.Enemies.Tactics;

namespace Content.Enemies;

/// <summary>The Suburb's enemies keep to patterns: rows, bounces, crosses and rounds that can be learned.</summary>
internal static class SuburbEnemies
{
    private static readonly EnemyKind Gnome = new("Gnome", SuburbFigures.Gnome, () => Loop(
        AimedAttack(Cast.Lob("Gnome.Pot", Missiles.Pot, radius: 1.3f, speed: 6)),
        Rest(1, 1.5f),
        Wander(keepAway: 4)))
    {
        Matter = Matter.Rock,
        Radius = 0.5f,
        Height = 1.8f,
    };

    /// <summary>
    /// The Mower picks one of four slanting headings once and then keeps moving, which is why it is
    /// a Steps. The Hydrant's cross has four arms 90 degrees apart, so turning 45 between the two
    /// attacks sends the second cross through the gaps of the first; the two casts must stay alike.
    /// The epic gnome counts its passes under the name Throws, and only every second one adds the
    /// ring of shards.
    /// </summary>
    public static EnemyKind[] Kinds =>
    [
        new("Rat", SuburbFigures.Rat, () => Loop(
            Until(Near(1.5f), Times(3, new WalkWithFixedAngleToTarget { target = Target, avoidanceRadius = 0.3f })),
            If(Near(1.7f), AimedAttack(Cast.Strike("Rat.Bite", reach: 1.5f, damage: 0.8f))),
            Rest(0.5f))) { Radius = 0.45f, Height = 1, Mass = 1.5f },
        new("Mower", SuburbFigures.Mower, () => Steps(
            new BTSetRandomRotation { angles = [40, -40, 140, -140] },
            Rest(0.6f),
            Ramming(new BTAngleMovingAction()))) { Matter = Matter.Metal, Radius = 0.65f, Mass = 20 },
        Gnome,
        new("Hydrant", SuburbFigures.Hydrant, () => Loop(
            new RotateTowardsPart { target = Target, onlyY = true, maxLookAtRotationDelta = 4f, rotationEpsilon = 3f },
            Attack(Cast.Shot("Hydrant.Cross", Missiles.Orb, speed: 5, damage: 0.8f).Ring(4, distance: 0.6f).Volley(2, 0.22f)),
            new BTTimerAttackCooldown(),
            Turn(45, 0.4f),
            Attack(Cast.Shot("Hydrant.Cross", Missiles.Orb, speed: 5, damage: 0.8f).Ring(4, distance: 0.6f).Volley(2, 0.22f)),
            Rest(1.3f))) { Matter = Matter.Metal, Height = 1.5f, Mass = 1000 },
        new("Watchdog", SuburbFigures.Watchdog, Watchdog) { Radius = 0.6f, Mass = 5 },
        Gnome.Epic(() => Loop(
            AimedAttack(Cast.Lob("EpicGnome.Pots", Missiles.Pot, radius: 1.3f, speed: 6, scatter: 1.2f).Volley(4, 0.35f)),
            Rest(1.8f),
            Hop(2, 4),
            If(Every(2, "Throws"), Attack(Cast.Shot("EpicGnome.Shards", Missiles.Orb, speed: 4.5f).Ring(10), AttackStyle.Spin)),
            Rest(0.5f))),
        EnemyKind.Boss("Scrapper", SuburbFigures.Scrapper, Scrapper) with { Matter = Matter.Metal },
    ];

    /// <summary>It walks its round until it sees the hero, hears it come close, or is shot; after that it never calms down.</summary>
    private static TreeTask Watchdog()
    {
        // Any one of the three is enough. The last needs both parts, so a hero 5 away but outside
        // the angle of view goes unnoticed, while one within 2.5 is noticed from any side.
        var alerted = new SelectorTask(
            Wounded(99),
            new BTNearTargetDecision2 { target = Target, distance = 2.5f },
            Steps(Near(6), InSight(angle: 50)));
        // The offsets cancel out, 3 against -3 and 2 against -2, so the dog goes round and does
        // not drift away. Keep them balanced when changing the path.
        var round = new BTWalkByLocationsRelative { points = [new(3, 0), new(0, 2), new(-3, 0), new(0, -2)], timeout = 3 };
        return Steps(
            Until(alerted, Times(8, round, Rest(0.4f))),
            Hop(0.1f, 0.3f, height: 0.7f, seconds: 0.35f),
            Forever(
                Until(Near(1.7f), Race(new BTWalkToTargetAction { target = Target, speedMultiplier = 1.7f }, Rest(0.9f))),
                If(Near(1.9f), Steps(AimedAttack(Cast.Strike("Watchdog.Bite", reach: 1.8f, damage: 1.2f)), Rest(0.6f)), Rest(0.3f))));
    }

    private static TreeTask Scrapper()
    {
        // Neighbouring saws stay 30 degrees apart: 3 span 60, and a single saw gets a spread of 0
        // and flies straight.
        static TreeTask Saws(int count) => Steps(
            Snipe(Cast.Shot("Scrapper.Saws", Missiles.Saw, speed: 6.5f).Fan(count, 30 * (count - 1)).Bouncing(2)),
            Rest(1.6f));

        static TreeTask Tyres(int count) => Steps(
            AimedAttack(
                Cast.Lob("Scrapper.Tyres", Missiles.Tyre, radius: 1.5f, speed: 7, scatter: 1.5f).Volley(count, 0.3f),
                AttackStyle.Throw),
            Rest(1.6f));

        // The bolts follow the charge, so they burst from where it ended and not from where it
        // began.
        static TreeTask Ram() => Steps(
            Charge("Scrapper", 1.2f, pace: 5.5f, aim: 1.1f),
            Quake(),
            Invoke(Cast.Shot("Scrapper.Bolts", Missiles.Orb, speed: 4.5f).Ring(10, distance: 1)),
            Rest(1.4f));

        // The turn lasts 3 seconds because ten rings leave 0.3 seconds apart. That makes 22
        // degrees per ring, so the three arms sweep round; adjust the volley and the turn
        // together.
        static TreeTask Sprinkler() => Steps(
            ToCentre(),
            Gesture(),
            Invoke(Cast.Shot("Scrapper.Sprinkler", Missiles.Orb, speed: 4.5f, seconds: 7).Ring(3, distance: 1).Volley(10, 0.3f)),
            Turn(220, 3),
            Rest(0.8f));

        return Phases(
            calm: [Tyres(4), Saws(1), Ram(), Saws(3)],
            furious: [Sprinkler(), Ram(), Tyres(7), Ram(), Saws(3), Summon("Rat", 2, limit: 1)]);
    }
}
