/*
 * Defines Winter's enemies and the teamwork of its wolves. Kinds holds the body values and the
 * functions that build the trees on demand, and Wolf is a shared field from which the epic wolf,
 * the leader, is derived. Wolves find the leader through numbered tags that share one prefix, then
 * circle and pounce through Lunge, which both forms use. Yeti builds its moves in local functions
 * and gives them to Phases as a calm and a furious list.
 */
using AI.Actions;
using AI.Decisions;
using Content.Abilities;
using Content.Kit;
using Enemy;
using Engine.Behaviours;
using Tolmar.Domain;
using static Content.Enemies.Tactics;

namespace Content.Enemies;

/// <summary>Winter slows the hero down, and then sends things that are fast.</summary>
internal static class WinterEnemies
{
    /// <summary>
    /// The prefix joins with a number to make the tags: pack1 for the epic wolf, pack2 for the
    /// others. The search in RallyToLeader uses the same constant, so the tags and the search
    /// cannot drift apart.
    /// </summary>
    private const string Pack = "pack";

    private static readonly EnemyKind Wolf = new("Wolf", WinterFigures.Wolf, () => Loop(
        RallyToLeader(),
        Circle(radius: 3.6f, seconds: 1.8f, degreesPerSecond: 60),
        Lunge("Wolf", 1.3f),
        Rest(1.1f)))
    {
        Element = Element.Ice,
        Height = 1.4f,
        Tag = Pack + 2,
    };

    public static EnemyKind[] Kinds =>
    [
        new("Snowman", WinterFigures.Snowman, () => Loop(
            AimedAttack(
                Cast.Lob("Snowman.Snowballs", Missiles.Snowball(0.6), radius: 1.1f, speed: 6.5f, damage: 0.6f, scatter: 0.8f)
                    .Volley(3, 0.4f)),
            Rest(2, 2.6f),
            Wander())) { Element = Element.Ice, Radius = 0.6f, Height = 1.9f, Mass = 5 },
        new("Penguin", WinterFigures.Penguin, () => Loop(
            If(InSight(), Charge("Penguin", 0.5f, pace: 2.2f, aim: 0.9f)),
            Times(2, Ramming(Race(new BTWalkToWall { randomDirection = true, minAngle = -10, maxAngle = 10 }, Rest(2)))),
            Rest(1.2f))) { Element = Element.Ice, Radius = 0.5f, Height = 1.4f },
        new("Crystal", WinterFigures.Crystal, () => Loop(
            Face(),
            Attack(
                Cast.Shot("Crystal.Spiral", Missiles.Icicle, speed: 4.5f, damage: 0.8f, seconds: 6).Spiral(12, 67, 0.11f)
                    .OnHit(Statuses.Chill(0.7f, 1.5f))),
            Rest(2.6f))) { Matter = Matter.Rock, Element = Element.Ice, Height = 1.9f, Mass = 1000 },
        Wolf,
        Wolf.Epic(() => Loop(
            Summon("Wolf", 1, limit: 1),
            Circle(radius: 4, seconds: 1.5f, degreesPerSecond: 60),
            Times(2, Lunge("EpicWolf", 1.7f), Rest(0.4f)),
            Attack(Cast.Shot("EpicWolf.Howl", Missiles.Icicle, speed: 5).Ring(8), AttackStyle.Spit),
            Rest(1.3f))) with { Tag = Pack + 1 },
        EnemyKind.Boss("Yeti", WinterFigures.Yeti, Yeti) with { Element = Element.Ice, Radius = 1.3f },
    ];

    /// <summary>
    /// Beyond 6 nothing happens, so a wolf whose circling left it far away does not leap short. The
    /// Race keeps the wolf turning along its flight only until the pounce is over. The id separates
    /// Wolf.Maul from EpicWolf.Maul.
    /// </summary>
    private static TreeTask Lunge(string id, float radius) => If(
        Near(6),
        Race(
            Pounce($"{id}.Maul", radius, Missiles.Cold, seconds: 0.85f, height: 1.2f),
            new BTWatchProgradeAction { rotationSpeed = 4 }));

    /// <summary>Where the room has a leader of the pack, its wolves gather round it between attacks.</summary>
    private static TreeTask RallyToLeader()
    {
        // These two variables carry results between the steps: the first finder writes the tag,
        // the second reads it and writes the leader, and the If reads that. The order therefore
        // matters. The Race limits the walk to a second, so a blocked path cannot keep a wolf from
        // attacking.
        var (leaderTag, leader) = (Variable.Bound<string>("LeaderTag"), Variable.Bound<Node>("Leader"));
        return Steps(
            new SequenceTagFinder { prefix = Pack, inc = false, result = leaderTag },
            new FindObjectByTag { tagName = leaderTag, result = leader },
            If(
                new BTTargetExistDecision { target = leader },
                Race(new BTWalkToTargetAction { target = leader, maxDestinationRadiusDeviation = 1.5f }, Rest(1))));
    }

    private static TreeTask Yeti()
    {
        static TreeTask Boulder(int count)
        {
            // The shards are made first because the boulder carries them and lets them go where it
            // touches. Six of them leave gaps of 60 degrees.
            var shards = Cast.Shot("Yeti.Shards", Missiles.Icicle, speed: 4.5f, damage: 0.7f).Ring(6, distance: 1.6f);
            var boulder = Cast.Lob("Yeti.Boulder", Missiles.Snowball(1.4), radius: 2, speed: 6).OnTouch(shards);
            return Times(count, AimedAttack(boulder, AttackStyle.Throw, 1.2), Rest(1.2f));
        }

        // The rest covers the volley as well as a pause: 1 round gives 1.1 seconds, 2 give 1.6.
        static TreeTask Icicles(int rounds) => Steps(
            Snipe(Cast.Shot("Yeti.Icicles", Missiles.Icicle, speed: 7).Fan(7, 120).Volley(rounds, 0.5f).OnHit(Statuses.Chill(0.7f, 1.5f))),
            Rest(0.6f + (rounds * 0.5f)));

        // The short rest belongs to each leap and the long one to the whole series, so the last
        // landing is followed by 1.7 seconds of rest.
        static TreeTask Leaps(int count) => Steps(
            Times(count, Pounce("Yeti.Stomp", radius: 2.4f, Missiles.Cold, seconds: 1.2f, height: 4), Quake(), Rest(0.5f)),
            Rest(1.2f));

        static TreeTask Avalanche() => Steps(
            Charge("Yeti", 1.3f, pace: 5, aim: 1),
            Quake(),
            Invoke(Cast.Lob("Yeti.Avalanche", Missiles.Snowball(0.9), radius: 1.3f, speed: 6, scatter: 3).Volley(6, 0.15f)),
            Rest(2.2f));

        // The wandering is a breather among the attacks. Only the calm one asks to keep 4 away, so
        // a furious yeti may stray close to the hero.
        return Phases(
            calm: [Icicles(1), Boulder(2), Leaps(1), Wander(3, 6, keepAway: 4)],
            furious: [Avalanche(), Icicles(2), Leaps(3), Wander(3, 6), Boulder(2)]);
    }
}
