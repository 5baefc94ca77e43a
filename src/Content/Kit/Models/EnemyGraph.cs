/*
 * Turns five motions into a state machine that an enemy's animator runs. Bool parameters move the
 * base layer between idling, running, flying and death, while triggers start one-shot states that
 * fall back to Idle. A second layer plays flinches on top. Results flow back through
 * AnimationEvents on the animator's node: a motion event deals the blow, and state hooks report
 * starts and ends. Graphs from the cache are shared by callers with the same key, so one enemy's
 * change must go into an override.
 */
using System.Collections.Concurrent;
using Enemy;

namespace Content.Kit;

/// <summary>The animator graph that every enemy runs, behind the parameters that its animation controller writes.</summary>
public static class EnemyGraph
{
    /// <summary>
    /// Keys compare by value, the seconds exactly, so 0.9 and 0.91 give two graphs. Racing callers
    /// may each build one, but all receive the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(Gait, AttackStyle, AttackStyle, double), AnimatorGraph> Stock = new();

    /// <summary>A shared graph of stock moves. To swap one motion: <c>var graph = For(...).Override(); graph["Run"] = roll;</c></summary>
    public static AnimatorGraph For(Gait gait, AttackStyle attack, AttackStyle special = AttackStyle.Cast, double attackSeconds = 0.9) =>
        Stock.GetOrAdd((gait, attack, special, attackSeconds), _ => Of(
            Moves.Idle(gait), Moves.Run(gait), Strike(attack, attackSeconds),
            Strike(special, attackSeconds * 1.3, "AdditionAttack"), Moves.Death(gait)));

    /// <summary>An attack motion whose event fires the enemy's ability at the moment of the blow.</summary>
    public static Motion Strike(AttackStyle style, double seconds = 0.9, string name = "Attack") =>
        Moves.Attack(style, seconds).Event(Moves.StrikeAt, Blow).Build(name);

    /// <summary>The motion event that makes an enemy deal its damage.</summary>
    public static void Blow(Animator animator) => animator.Node.Get<AnimationEvents>()?.OnAttack();

    public static AnimatorGraph Of(Motion idleMotion, Motion runMotion, Motion attackMotion, Motion specialMotion, Motion deathMotion)
    {
        var graph = new AnimatorGraph
        {
            Name = "Enemy",
            Parameters =
            {
                ["IsRun"] = 0,
                ["IsDead"] = 0,
                ["InFly"] = 0,
                ["WalkRunBlend"] = 0,
                ["Speed"] = 1,
                ["AttackSpeed"] = 1,
                ["AdditionAttackSpeed"] = 1,
            },
        };
        // Relies on a new graph already having its base layer.
        var body = graph.Layers[0];
        var idle = body.Add("Idle", idleMotion);
        var run = body.Add("Run", runMotion, "Speed");
        var leap = body.Add("Fly", Shared.Leap);
        var gone = body.Add("StartTeleport", Shared.Vanish);
        var death = body.Add("Death", deathMotion);
        // To returns the state it is called on, so both transitions leave Idle. Fly has no way
        // straight to Run: an enemy landing with IsRun set passes through Idle.
        idle.To(leap, Flying).To(run, Running);
        run.To(leap, Flying).To(idle, animator => !Running(animator));
        leap.To(idle, animator => !Flying(animator));
        // Clearing IsDead is what brings a figure back from Death.
        death.To(idle, Alive);
        // Both triggers lead to one state, which has no transition of its own; only death or
        // another trigger leaves it.
        body.AnyTo(death, animator => !Alive(animator)).AnyTo(gone, Alive, "StartTeleport").AnyTo(gone, Alive, "Disappear");

        // The trigger's name is also the state's name. The Alive condition keeps a trigger from
        // pulling a dead enemy out of Death.
        AnimatorState Once(string trigger, Motion motion, string? speed = null, float fade = 0.08f)
        {
            var state = body.Add(trigger, motion, speed).To(idle, after: 1);
            body.AnyTo(state, Alive, trigger, fade);
            return state;
        }

        Once("Attack", attackMotion, "AttackSpeed").Hooks.Add(new AttackHook());
        // The special reports start and end like a plain attack, under its own state hash, and
        // then has an end report of its own.
        Once("AdditionAttack", specialMotion, "AdditionAttackSpeed").Hooks
            .AddRange([new AttackHook(), new EndHook(events => events.OnAdditionAttackEnd())]);
        Once("Spawn", Shared.Appear, fade: 0).Hooks.Add(new EndHook(events => events.OnSpawnEnd()));
        Once("StopTeleport", Shared.Appear);
        Once("Teleport", Shared.Appear);
        Once("Hello", Shared.Hello);
        graph.Layers.Add(FlinchLayer());
        return graph;
    }

    private static bool Alive(Animator animator) => !animator.GetBool("IsDead");

    private static bool Running(Animator animator) => animator.GetBool("IsRun");

    private static bool Flying(Animator animator) => animator.GetBool("InFly");

    /// <summary>Flinches play over whatever the body does, so that a hit never swallows an attack's event.</summary>
    private static AnimatorLayer FlinchLayer()
    {
        // Neither trigger checks Alive, so a flinch can also play over Death.
        var layer = new AnimatorLayer();
        var calm = layer.Add("Calm", Shared.Orbit);
        var flinch = layer.Add("Hit", Shared.Flinch).To(calm, after: 1);
        return layer.AnyTo(flinch, trigger: "Hit", fade: 0).AnyTo(flinch, trigger: "TakeDamage", fade: 0);
    }

    /// <summary>
    /// Built once and reused by every graph, since these motions don't depend on gait or attack
    /// style.
    /// </summary>
    private static class Shared
    {
        public static readonly Motion Leap = Moves.Leap();
        public static readonly Motion Vanish = Moves.Vanish();
        public static readonly Motion Appear = Moves.Appear();
        public static readonly Motion Hello = Moves.Hello();
        public static readonly Motion Flinch = Moves.Flinch();
        /// <summary>
        /// A full turn per loop, 90 degrees at a quarter of it, so the end meets the start without
        /// a jump.
        /// </summary>
        public static readonly Motion Orbit = new Choreo("Calm", 2.5, loop: true).Spin(Bones.Orbit, (0, 360, 0));
    }

    private sealed class AttackHook : AnimatorHook
    {
        public override void OnEnter(Animator animator, AnimatorState state) => animator.Node.Get<AnimationEvents>()?.OnAttackStart(state.Hash);

        public override void OnExit(Animator animator, AnimatorState state) => animator.Node.Get<AnimationEvents>()?.OnAttackEnd(state.Hash);
    }

    /// <summary>
    /// Reports on leaving the state, whichever transition caused it, not when the motion finishes.
    /// </summary>
    private sealed class EndHook(Action<AnimationEvents> report) : AnimatorHook
    {
        public override void OnExit(Animator animator, AnimatorState state)
        {
            if (animator.Node.Get<AnimationEvents>() is { } events)
            {
                report(events);
            }
        }
    }
}
