/*
 * Defines the Lava world's enemies and what some of them do on dying. Behaviour is given as
 * functions that build a tree when called, and the body values sit beside them. Golem is a shared
 * field from which the epic golem is derived. Deaths are data as well: Magma names Ember as what
 * it splits into, and Bomb supplies an ability through OnDeath, which its own tree deals with
 * before it blows itself up.
 */
using AI.Actions;
using Content.Abilities;
using Content.Kit;
using Enemy;
using Engine.Behaviours;
using Tolmar.Domain;
using static AI.Actions.BTTeleportationMoveAction;
using static Content.Enemies.Tactics;

namespace Content.Enemies;

/// <summary>In the Lava world everything comes to the hero, and much of it is worse dead.</summary>
internal static class LavaEnemies
{
    /// <summary>
    /// The chase ends at 6 or after 2.5 seconds, whichever comes first, and the pounce then needs
    /// the hero within 7. The spare unit lets it leap at a hero who has just backed away.
    /// </summary>
    private static readonly EnemyKind Golem = new("Golem", LavaFigures.Golem, () => Loop(
        Chase(6, giveUpAfter: 2.5f),
        If(Near(7), Steps(Pounce("Golem.Slam", radius: 1.8f, Missiles.Hot, seconds: 1.1f), Rest(1.8f)))))
    {
        Matter = Matter.Rock,
        Element = Element.Fire,
        Radius = 0.75f,
        Height = 1.8f,
        Mass = 10,
    };

    /// <summary>
    /// Magma's split uses the name Ember, so the two entries must be renamed together. Bomb's
    /// OnDeath lays a fuse of 0.9 seconds for when it is killed; the tree's own route runs the
    /// ability switch first, then the blast, then the suicide, and that order keeps the remains
    /// from following a blast of its own.
    /// </summary>
    public static EnemyKind[] Kinds =>
    [
        new("Magma", LavaFigures.Magma, () => Loop(
            Chase(2, giveUpAfter: 2.4f),
            Attack(Cast.Shot("Magma.Spatter", Missiles.Fireball, speed: 4.5f, damage: 0.8f).Ring(5), AttackStyle.Slam),
            Rest(0.6f))) { Element = Element.Fire, Radius = 0.72f, Height = 1.45f, Mass = 6, SplitsInto = ("Ember", 2) },
        new("Ember", LavaFigures.Ember, () => Loop(
            Chase(1.3f, giveUpAfter: 1.5f),
            If(Near(1.5f), AimedAttack(Cast.Strike("Ember.Lick", reach: 1.3f, paint: Missiles.Hot).OnHit(Statuses.Burn(0.2f)))),
            Rest(0.4f))) { Element = Element.Fire, Radius = 0.42f, Height = 1, Mass = 1.5f },
        new("Imp", LavaFigures.Imp, () => Loop(
            AimedAttack(Cast.Shot("Imp.Fireballs", Missiles.Fireball, speed: 5, damage: 0.9f).Fan(3, 44)),
            Rest(1.5f, 2),
            Blink(TargetType.Player, 4, 6))) { Element = Element.Fire, Radius = 0.5f, Height = 1.7f },
        new("Bomb", LavaFigures.Bomb, Bomb)
        {
            Matter = Matter.Metal,
            Element = Element.Fire,
            Height = 1.4f,
            OnDeath = () => Cast.Fuse("Bomb.Remains", 1.6f, seconds: 0.9f, Cast.Blast("Bomb.Pop", 1.6f, paint: Missiles.Hot)),
        },
        Golem,
        Golem.Epic(() => Loop(
            Chase(7, giveUpAfter: 1.5f),
            Pounce("EpicGolem.Slam", radius: 2.3f, Missiles.Hot, seconds: 1.2f),
            Quake(),
            Invoke(Cast.Shot("EpicGolem.Rubble", Missiles.Fireball, speed: 4).Ring(8, distance: 2)),
            Rest(2))),
        EnemyKind.Boss("Cinderwing", LavaFigures.Cinderwing, Cinderwing) with { Element = Element.Fire, Height = 3.5f },
    ];

    /// <summary>Having gone off by itself, it leaves nothing behind to go off again.</summary>
    private static TreeTask Bomb() => Loop(
        Chase(1.8f),
        If(Near(2), Steps(
            new BTSwitchAbilityBeforeDie(),
            Detonate("Bomb.Fuse", radius: 2.3f, damage: 1.6f, Missiles.Hot),
            new BTSuicideAction())));

    private static TreeTask Cinderwing()
    {
        // The rest grows with the volley, as rounds leave 0.16 seconds apart: 3 rounds give 1.28
        // seconds, 5 give 1.6. Changing the interval means changing it in both places.
        static TreeTask Breath(int rounds) => Steps(
            Snipe(Cast.Shot("Cinderwing.Breath", Missiles.Fireball, speed: 8, damage: 0.45f).Fan(3, 30).Volley(rounds, 0.16f).Scattered(3)),
            Rest(0.8f + (rounds * 0.16f)));

        static TreeTask Meteors(int count) => Barrage(Cast.Meteor("Cinderwing.Meteor", 1.6f, warning: 1.1f, paint: Missiles.Hot), count);

        // The quake and the ring of flames come after the pounce so that they mark the landing.
        // Eight flames leave gaps of 45 degrees, twelve leave 30.
        static TreeTask Dive(int flames) => Steps(
            Pounce("Cinderwing.Dive", radius: 2.6f, Missiles.Hot, seconds: 1.4f, height: 7),
            Quake(),
            Invoke(Cast.Shot("Cinderwing.Flames", Missiles.Fireball, speed: 4).Ring(flames, distance: 2.4f)),
            Rest(1.6f));

        static TreeTask FlyOff() => Steps(Hop(4, 7, height: 3.5f, seconds: 0.9f), Rest(0.3f));

        // Both lists are built in full when the boss's tree is made, so the counts are fixed by
        // then and the two Breath(5) calls are separate trees.
        return Phases(
            calm: [Breath(3), Meteors(3), Dive(8), FlyOff()],
            furious: [Meteors(6), Breath(5), Dive(12), FlyOff(), Summon("Ember", 3, limit: 1), Breath(5)]);
    }
}
