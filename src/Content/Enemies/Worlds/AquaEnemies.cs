/*
 * Defines the Aqua world's enemies, pairing a figure with a behaviour tree and with traits such as
 * size, mass and what the enemy can cross. The trees are put together from the steps in Tactics,
 * and they are passed as functions, so a tree and its variables come into being when the function
 * is called. The simpler enemies have their trees inline, while the crab's sideways run and the
 * whole fight of the boss have methods of their own.
 */
using AbilitySystemNextGen.Extensions;
using AI.Actions;
using AI.Decisions;
using Content.Abilities;
using Content.Kit;
using Enemy;
using Engine.Behaviours;
using Tolmar.Domain;
using static AI.Actions.BTTeleportationMoveAction;
using static Content.Enemies.Tactics;
using static Tools.NavMeshAgentExtensions;

namespace Content.Enemies;

/// <summary>The Aqua world's enemies cross the water that the hero can't, and fill the room with slow shots.</summary>
internal static class AquaEnemies
{
    /// <summary>
    /// Kept in a field because Kinds uses it twice: as the plain crab and as the base of the epic
    /// one, which brings its own tree.
    /// </summary>
    private static readonly EnemyKind Crab = new("Crab", AquaFigures.Crab, () => Loop(
        Scuttle(),
        AimedAttack(Cast.Shot("Crab.Bubbles", Missiles.Orb, speed: 5, damage: 0.45f).Volley(3, 0.2f).Weaving(28, 0.4f)),
        Rest(2)))
    {
        Matter = Matter.Rock,
        Radius = 0.68f,
        Mass = 6,
    };

    public static EnemyKind[] Kinds =>
    [
        Crab,
        new("Puffer", AquaFigures.Puffer, () => Loop(
            Chase(4, giveUpAfter: 2),
            Attack(Cast.Shot("Puffer.Quills", Missiles.Dart, speed: 5).Ring(8)),
            Rest(1.4f)))
        {
            // The quills of the death burst have an owner that is already dying, so its death is
            // set to do nothing to them. They also wait 0.4 before they move.
            Crosses = NavMeshAgentType.FlyableOverWater,
            Height = 1.5f,
            OnDeath = () => Cast.Shot("Puffer.Burst", Missiles.Dart, speed: 3.5f).Ring(6)
                .Tuned(burst => (burst.ownerDieAction, burst.delayBeforeMove) = (OwnerDieAction.Nothing, 0.4f)),
        },
        new("Jelly", AquaFigures.Jelly, () => Loop(
            Chase(2, giveUpAfter: 3),
            If(Near(2.6f), Steps(Detonate("Jelly.Shock", radius: 2.3f, damage: 1.2f, Missiles.Cursed), Rest(0.8f)))))
        {
            // In the tree above, the chase can give up with the hero out of reach. Within 2.6 the
            // jelly still detonates; at 3, say, it skips the blast and chases again. The blast
            // reaches 2.3, so a hero at the edge of the trigger is already outside it.
            Matter = Matter.Ghost,
            Crosses = NavMeshAgentType.FlyableOverWater,
            Height = 1.7f,
            Mass = 2,
        },
        new("Frog", AquaFigures.Frog, () => Loop(
            Times(2, Hop(2, 3.5f), Rest(0.25f)),
            AimedAttack(Cast.Shot("Frog.Spit", Missiles.BigOrb, speed: 6).Bouncing(1).OnHit(Statuses.Poison(0.1f, 3))),
            Rest(1.3f))) { Element = Element.Nature, Radius = 0.6f },
        new("Tentacle", AquaFigures.Tentacle, () => Loop(
            Face(1.2f),
            If(
                Near(2.4f),
                Attack(Cast.Strike("Tentacle.Lash", reach: 2.4f, arc: 120).Pushing(1.5f), AttackStyle.Lunge),
                Attack(Cast.Shot("Tentacle.Ink", Missiles.Wisp, speed: 4.5f))),
            Rest(1.6f))) { Radius = 0.5f, Height = 1.8f, Mass = 1000 },
        Crab.Epic(() => Loop(
            Race(new BTWalkByLocations { points = [new(2, 2), new(8, 2), new(8, 6), new(2, 6)], timeout = 3 }, Forever(Face(1))),
            AimedAttack(Cast.Shot("EpicCrab.Foam", Missiles.Orb, speed: 5, damage: 0.8f).Fan(5, 90).Volley(2, 0.45f)),
            Rest(1),
            If(Every(2, "Rounds"), Steps(Charge("EpicCrab", 1, pace: 3.5f), Rest(1.2f))))),
        EnemyKind.Boss("Kraken", AquaFigures.Kraken, Kraken) with { Radius = 1.35f, Height = 3.4f, Mass = 1000 },
    ];

    /// <summary>Runs sideways to the hero in a shell that nothing gets through.</summary>
    private static TreeTask Scuttle()
    {
        // The same object is added and later removed. Its 1.4 covers the longest run: 1.2 for the
        // race plus 0.2 for the wait after it.
        var shell = Statuses.Invulnerable(1.4f);
        // Allows 20 degrees either way, so 70 means 50 to 90 and -70 means -90 to -50: sideways,
        // yet never away from the hero.
        TreeTask Towards(float side) => new BTAngleMoveToTargetAction { target = Target, minAngle = side - 20, maxAngle = side + 20 };
        return Steps(
            new BTAddEnchantment { nextGenAbility = shell },
            Race(OneOf(Towards(70), Towards(-70)), Rest(1.2f)),
            Until(new BTAgentCompleteDecision(), Rest(0.2f)),
            new BTRemoveEnchantment { nextGenAbility = shell });
    }

    /// <summary>Its tentacles are part of it: what they lose, it loses.</summary>
    private static TreeTask Kraken()
    {
        // Shared by the steps below: Summon fills it, and the boss's loop takes health for the
        // dead in it. It is made anew in each call, so two bosses wouldn't share tentacles.
        List<Node> tentacles = [];

        // A limit of 1 lets new tentacles come when none of the earlier ones live. Otherwise If
        // rests for 0 and succeeds, which matters because a failed step would end the calm round
        // early.
        TreeTask Tentacles(int count) =>
            If(new BTDieStatusInList { spawnedEnemy = tentacles, isDie = true }, Summon("Tentacle", count, 1, tentacles, around: Target));

        // Twelve shots in a ring stand 30 degrees apart. The turn makes 15 degrees per 0.8, the
        // time between rings, so a ring is aimed at the gaps of the one before: two rounds give 30
        // degrees in 1.6.
        static TreeTask Ink(int rounds) => Steps(
            Attack(Cast.Shot("Kraken.Ink", Missiles.Wisp, speed: 3.8f, seconds: 7).Ring(12, distance: 1.2f).Volley(rounds, 0.8f)),
            Turn(15 * rounds, 0.8f * rounds),
            Rest(0.6f));

        // The warning lasts 1.05 and casts are 0.7 apart, so the next mark appears before the last
        // one bursts.
        static TreeTask Geysers(int count) => Barrage(Eruption("Kraken.Geyser", radius: 1.7f, Missiles.Cold), count, secondsApart: 0.7f);

        // The fan's width grows with the count to keep 20 degrees between neighbours: 40 for three
        // shots, 80 for five. Keep the count odd, as Snipe's lines expect.
        static TreeTask Broadside(int count) => Steps(
            Snipe(Cast.Shot("Kraken.Broadside", Missiles.BigOrb, speed: 8).Fan(count, 20 * (count - 1)).Volley(2, 0.3f), aim: 1),
            Rest(1.3f));

        static TreeTask Dive()
        {
            var (perch, place) = (Variable.Bound<Node>("Perch"), Variable.Bound<Vector3>("PerchPlace"));
            // The search must run first, since it fills both variables. With no perch in the room,
            // the boss lands 5 to 7 from the hero instead.
            return Steps(
                new FindObjectByTag { tagName = "perch", result = perch, resultPosition = place },
                If(new GameObjectExists { target = perch }, Blink(TargetType.Point, point: place), Blink(TargetType.Player, 5, 7)));
        }

        // The health loop runs beside the phases and not inside them, so a tentacle's death counts
        // during any attack.
        return Together(
            Forever(new BTSubtractHealthFromDeadEnemies { spawnedEnemy = tentacles, onlyIfDead = true }, Rest(0.3f)),
            Phases(
                calm: [Broadside(3), Tentacles(2), Ink(2), Geysers(3), Dive()],
                furious: [Tentacles(3), Geysers(5), Dive(), Broadside(5), Ink(3)]));
    }
}
