/*
 * Defines the Forest's enemies, with one behaviour tree per kind put together from the Tactics
 * helpers. The table holds functions, so a tree comes into being only when its function is called.
 * Boar is a field because the epic boar is derived from it with a tree of its own, while Oakheart
 * builds its moves in local functions and hands them to Phases as a calm and a furious list.
 */
using Content.Abilities;
using Content.Kit;
using Enemy;
using Engine.Behaviours;
using Tolmar.Domain;
using static Content.Enemies.Tactics;
using static Tools.NavMeshAgentExtensions;

namespace Content.Enemies;

/// <summary>The Forest teaches the three things to dodge: a bite, a shot and a charge.</summary>
internal static class ForestEnemies
{
    /// <summary>
    /// It charges only with the hero in sight. Otherwise it closes in for at most 1.2 seconds and
    /// looks again on the next pass, so a hidden hero cannot hold it in one long chase.
    /// </summary>
    private static readonly EnemyKind Boar = new("Boar", ForestFigures.Boar, () => Loop(
        If(InSight(), Steps(Charge("Boar", 0.6f, pace: 4.2f, aim: 1.1f), Rest(1.3f)), Chase(3, giveUpAfter: 1.2f))))
    {
        Radius = 0.62f,
        Mass = 5,
    };

    public static EnemyKind[] Kinds =>
    [
        new("Scarecrow", ForestFigures.Scarecrow, () => Loop(Face(2), Turn(360, 0.8f))) { Matter = Matter.Wood, Height = 1.5f, Mass = 1000 },
        new("Slime", ForestFigures.Slime, () => Loop(
            Chase(1.5f, giveUpAfter: 2.2f),
            If(Near(1.8f), AimedAttack(Cast.Strike("Slime.Bite", reach: 1.5f).Pushing(0.8f))),
            Rest(0.4f, 0.7f))),
        new("Spitcap", ForestFigures.Spitcap, () => Loop(
            Wander(),
            AimedAttack(Cast.Shot("Spitcap.Spore", Missiles.Orb, speed: 5)),
            Rest(0.8f, 1.3f))) { Element = Element.Nature, Height = 1.5f },
        Boar,
        new("Hornet", ForestFigures.Hornet, () => Loop(
            Circle(radius: 4.5f, seconds: 2.2f, degreesPerSecond: 45),
            Snipe(Cast.Shot("Hornet.Sting", Missiles.Dart, speed: 9), aim: 1),
            Rest(0.8f))) { Crosses = NavMeshAgentType.FlyableOverAll, Height = 1.5f, Mass = 2 },
        Boar.Epic(() => Loop(
            Chase(6, giveUpAfter: 1),
            Times(2, Charge("EpicBoar", 0.9f, pace: 4.2f, aim: 1), Invoke(Cast.Shot("EpicBoar.Crash", Missiles.Orb, speed: 4).Ring(6))),
            Rest(2))),
        EnemyKind.Boss("Oakheart", ForestFigures.Oakheart, Oakheart) with { Matter = Matter.Wood, Element = Element.Nature },
    ];

    private static TreeTask Oakheart()
    {
        // The quake runs beside the attack and waits 0.75 seconds to fall in with the stomp; a
        // change to the attack's timing needs a matching change here.
        static TreeTask Stomp(int seeds) => Steps(
            Together(Attack(Cast.Shot("Oakheart.Stomp", Missiles.BigOrb, speed: 4).Ring(seeds, distance: 1)), Steps(Rest(0.75f), Quake())),
            Rest(0.9f));

        static TreeTask Acorns(int count) => Steps(
            AimedAttack(Cast.Lob("Oakheart.Acorns", Missiles.Acorn, radius: 1.3f, speed: 6).Volley(count, 0.55f), AttackStyle.Throw),
            Rest(1.5f));

        // Neighbouring thorns stay 22 degrees apart: 3 span 44, 5 span 88.
        static TreeTask Thorns(int count) => Steps(
            Snipe(Cast.Shot("Oakheart.Thorns", Missiles.Dart, speed: 8).Fan(count, 22 * (count - 1)), aim: 1.2f),
            Rest(1));

        // The chase can end by giving up with the hero still far off, so the distance is tested
        // again and the swing is left out beyond 3.
        static TreeTask Swat() => Steps(
            Chase(2.8f, giveUpAfter: 1.6f),
            If(Near(3), AimedAttack(Cast.Strike("Oakheart.Swat", reach: 2.8f, arc: 150).Pushing(2), AttackStyle.Swing, 1.3)));

        return Phases(
            calm: [Thorns(3), Acorns(3), Swat(), Stomp(10)],
            furious: [Summon("Slime", 2, limit: 1), Thorns(5), Stomp(14), Swat(), Acorns(5), ToCentre()]);
    }
}
