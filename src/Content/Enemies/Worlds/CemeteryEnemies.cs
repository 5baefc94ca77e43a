/*
 * Defines the Cemetery's enemies as data: entries pair a name and a figure with a function that
 * builds a behaviour tree from the Tactics helpers, plus values for the body. A tree is built when
 * that function is called, not when the table is read. Reading Kinds makes a new array, but
 * Skeleton is one shared field, since the plain enemy and its epic form both start from it. Summon
 * refers to other kinds by name, so renaming Bat or Skeleton means changing those calls too.
 */
using AI.Actions;
using Content.Abilities;
using Content.Kit;
using Enemy;
using Engine.Behaviours;
using static AI.Actions.BTTeleportationMoveAction;
using static Content.Enemies.Tactics;
using static Tools.NavMeshAgentExtensions;

namespace Content.Enemies;

/// <summary>In the Cemetery cover stops being safe: arrows bounce, and the dead pass through walls and raise more dead.</summary>
internal static class CemeteryEnemies
{
    /// <summary>
    /// The chase ends at 1.7, the test allows 2 and the slash reaches 1.9, so a hero who steps back
    /// a little is still attacked. The rest sits inside the If, so a skeleton that finds nobody
    /// near chases again without pausing.
    /// </summary>
    private static readonly EnemyKind Skeleton = new("Skeleton", CemeteryFigures.Skeleton, () => Loop(
        Chase(1.7f),
        If(Near(2), Steps(AimedAttack(Cast.Strike("Skeleton.Slash", reach: 1.9f, arc: 130)), Rest(0.4f)))))
    {
        Matter = Matter.Rock,
        Radius = 0.5f,
        Height = 1.6f,
    };

    /// <summary>
    /// The Ghost's Race pairs a fade of 1.3 seconds with a Forever that cannot finish, so the fade
    /// alone decides when the wandering stops. The epic skeleton's chase may give up, so its If
    /// covers both outcomes: a whirl within 2.8, a fan of bones beyond.
    /// </summary>
    public static EnemyKind[] Kinds =>
    [
        Skeleton,
        new("BoneArcher", CemeteryFigures.BoneArcher, () => Loop(
            BackOff(4),
            Snipe(Cast.Shot("BoneArcher.Arrow", Missiles.Dart, speed: 12).Bouncing(1)),
            Rest(0.7f),
            Wander(keepAway: 4))) { Matter = Matter.Rock, Radius = 0.5f, Height = 1.7f },
        new("Bat", CemeteryFigures.Bat, () => Loop(
            Ramming(Race(new BTWalkToTargetAction { target = Target, maxDestinationRadiusDeviation = 1.2f }, Rest(1.3f))),
            Face(0.7f),
            If(Near(1.5f), Attack(Cast.Strike("Bat.Nip", reach: 1.4f)))))
        {
            Crosses = NavMeshAgentType.FlyableOverAll,
            Radius = 0.45f,
            Height = 1.4f,
            Mass = 1.5f,
        },
        new("Ghost", CemeteryFigures.Ghost, () => Loop(
            AimedAttack(Cast.Shot("Ghost.Wisp", Missiles.Wisp, speed: 3.2f, seconds: 3.5f).Homing(55)),
            Rest(1.4f),
            Race(new BTMakeInvisibleAction { alpha = 0.3f, attackable = false, duration = 1.3f }, Forever(Wander(3, 5))),
            Rest(0.5f))) { Matter = Matter.Ghost, Crosses = NavMeshAgentType.FlyableOverAll, Height = 1.7f, Mass = 2 },
        new("Necromancer", CemeteryFigures.Necromancer, () => Loop(
            Summon("Bat", 2, limit: 1),
            Rest(1),
            Times(2, AimedAttack(Eruption("Necromancer.Hex", radius: 1.3f, Missiles.Cursed)), Rest(1.3f)),
            If(Near(4), Blink(TargetType.Random, 5, 8), Wander(keepAway: 4)))) { Height = 1.9f },
        Skeleton.Epic(() => Loop(
            Chase(2.4f, giveUpAfter: 2.5f),
            If(
                Near(2.8f),
                Attack(Cast.Strike("EpicSkeleton.Whirl", reach: 2.6f, arc: 360).Pushing(1.5f), AttackStyle.Spin, 1.2),
                Snipe(Cast.Shot("EpicSkeleton.Bones", Missiles.Dart, speed: 9).Fan(3, 40))),
            Rest(0.8f))),
        EnemyKind.Boss("GraveKing", CemeteryFigures.GraveKing, GraveKing) with { Matter = Matter.Ghost, Radius = 1.1f, Height = 3.6f },
    ];

    private static TreeTask GraveKing()
    {
        // The spread grows with the count to keep neighbours 25 degrees apart: 3 scythes span 50,
        // 5 span 100.
        static TreeTask Scythes(int count) => Steps(
            Snipe(Cast.Shot("GraveKing.Scythes", Missiles.Saw, speed: 7).Fan(count, 25 * (count - 1)).Bouncing(1)),
            Rest(1.4f));

        // Slow and easy to leave, but deadly to a hero who has not learned to move.
        static TreeTask Graves(int count) => Barrage(Eruption("GraveKing.Graves", radius: 1.3f, Missiles.Cursed, damage: 1.4f), count);

        static TreeTask Wisps(int count) => Steps(
            AimedAttack(Cast.Shot("GraveKing.Wisps", Missiles.Wisp, speed: 3.2f, seconds: 4).Fan(count, 150).Homing(45)),
            Rest(1.8f));

        // The blink lands 2.2 to 2.8 from the hero and the blast has a radius of 3.2, so a hero
        // who stays put is caught.
        static TreeTask Reap() => Steps(
            Blink(TargetType.Player, 2.2f, 2.8f),
            Detonate("GraveKing.Reap", radius: 3.2f, damage: 1.3f, Missiles.Cursed),
            Rest(1.1f));

        return Phases(
            calm: [Graves(4), Scythes(3), Summon("Skeleton", 2, limit: 1), Wisps(3), Blink(TargetType.Random, 4, 7)],
            furious: [Graves(5), Reap(), Scythes(5), Summon("Bat", 2, limit: 1), Wisps(5)]);
    }
}
