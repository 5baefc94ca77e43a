/*
 * Builds the two state graphs that HeroModels gives to its figures, Battle for the fight and Menu
 * for the menus. Each is made once, when the class is first used, and the same graph goes to every
 * figure built there. The battle graph is steered through its parameters and triggers. The menu
 * graph has a body layer that moves on by itself or by trigger, and a face layer that follows it.
 * To returns the state it was called on, so chained calls all leave that same state.
 */
using Content.Kit;
using Tolmar.Domain;

namespace Content.Heroes;

/// <summary>The heroes' animator graphs. They are built with the bow's motions, which each hero's weapon then replaces by name.</summary>
public static class HeroGraphs
{
    public static AnimatorGraph Battle { get; } = BuildBattle();

    /// <summary>Idles with a flourish now and then; the triggers "Joy" and "Hello" cheer, and "Action" shows off at once.</summary>
    public static AnimatorGraph Menu { get; } = BuildMenu();

    private static AnimatorGraph BuildBattle()
    {
        var graph = new AnimatorGraph
        {
            Name = "HeroBattle",
            Parameters =
            {
                ["speed"] = 1,
                ["speedX"] = 0,
                ["speedY"] = 0,
                ["inAttack"] = 0,
                ["attackSpeed"] = 1,
                ["isDead"] = 0,
                ["swirl"] = 0,
            },
        };
        var layer = graph.Layers[0];
        var idle = layer.Add("Idle", HeroMotions.Idle(WeaponType.Bow));
        var run = layer.Add("Run", HeroMotions.Run(WeaponType.Bow), "speed");
        var attack = layer.Add("Attack", HeroMotions.Attack(WeaponType.Bow), "attackSpeed");
        var death = layer.Add("Death", HeroMotions.Death(WeaponType.Bow));
        var swirl = layer.Add("Swirl", HeroMotions.Swirl());
        var jump = layer.Add("Jump", Moves.Attack(AttackStyle.Slam, 0.7).Build("Jump"));
        idle.To(attack, Attacking, fade: 0.05f).To(run, Moving, fade: 0.06f);
        run.To(attack, Attacking, fade: 0.05f).To(idle, animator => !Moving(animator));
        // An attacker that stops while moving meets both of the first two conditions, so the way
        // to Run is listed ahead of the way to Idle. The trigger starts the motion again for a new
        // attack without leaving the state first.
        attack.To(run, animator => !Attacking(animator) && Moving(animator), fade: 0.06f).To(idle, animator => !Attacking(animator), fade: 0.2f)
            .To(attack, trigger: "Attack", fade: 0.04f);
        swirl.To(idle, animator => !animator.GetBool("swirl"));
        jump.To(idle, after: 1);
        idle.To(layer.Add("Hello", Moves.Hello().Build("Hello")).To(idle, after: 1, fade: 0.2f), trigger: "Hello");
        death.To(idle, Alive, fade: 0.3f);
        // Jump and Swirl ask for Alive too, since AnyTo could otherwise pull a dead hero out of
        // Death.
        layer.AnyTo(death, animator => !Alive(animator)).AnyTo(jump, Alive, "jump")
            .AnyTo(swirl, animator => Alive(animator) && animator.GetBool("swirl"));
        return graph;
    }

    private static AnimatorGraph BuildMenu()
    {
        // The initializer adds to the layer a new graph already has, so Layers[0] is the body and
        // Layers[1] the face.
        var graph = new AnimatorGraph { Name = "HeroMenu", Layers = { new AnimatorLayer() } };
        var (body, face) = (graph.Layers[0], graph.Layers[1]);
        var idle = body.Add("Idle", HeroMotions.Idle(WeaponType.Bow));
        var action = body.Add("Action", HeroMotions.Action(WeaponType.Bow)).To(idle, after: 1, fade: 0.3f);
        var joy = body.Add("Joy", HeroMotions.Joy(WeaponType.Bow)).To(idle, after: 1, fade: 0.2f);
        idle.To(action, after: 4, fade: 0.25f);
        body.AnyTo(action, trigger: "Action", fade: 0.2f).AnyTo(joy, trigger: "Joy").AnyTo(joy, trigger: "Hello");
        foreach (var (state, pose) in new[] { (idle, UIPose.Idle), (action, UIPose.Action), (joy, UIPose.Joy) })
        {
            // The face needs no triggers of its own: each face state is entered while the animator
            // is in the body state it was paired with.
            face.AnyTo(face.Add(state.Name, HeroMotions.Face(pose)), animator => animator.State() == state);
        }

        return graph;
    }

    private static bool Alive(Animator animator) => !animator.GetBool("isDead");

    private static bool Attacking(Animator animator) => animator.GetBool("inAttack");

    /// <summary>
    /// Absolute values keep opposite signs from cancelling: 0.5 and -0.5 give 1, not 0. The sum
    /// must exceed 0.2, so a slight drift still counts as standing.
    /// </summary>
    private static bool Moving(Animator animator) => MathF.Abs(animator.GetFloat("speedX")) + MathF.Abs(animator.GetFloat("speedY")) > 0.2f;
}
