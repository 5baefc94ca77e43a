/*
 * Checks an animator graph with a looping Idle state and an Attack state that a trigger starts
 * from anywhere and that returns to Idle after one pass. The constructor builds graph and
 * template, and tests run copies of the template by stepping the animator or the host. Motion
 * events and the Recorder hook write into the list heard, which gives the order of what happened.
 */
namespace Tests.DrawingTests;

public sealed class AnimatorTests : IDisposable
{
    private readonly Host host = Host.Headless();
    private readonly AnimatorGraph graph = new() { Parameters = { ["Rate"] = 1 } };
    private readonly List<string> heard = [];
    private readonly Node template;

    public AnimatorTests()
    {
        var layer = graph.Layers[0];
        var idle = layer.Add("Idle", Lift("Idle", 0, loop: true, new MotionEvent(0.5f, _ => heard.Add("breath"))));
        // Attack plays at a speed read from the "Rate" parameter, which the graph sets to 1 unless
        // an animator changes it.
        var attack = layer.Add("Attack", Lift("Attack", 2, loop: false, new MotionEvent(0.5f, _ => heard.Add("blow"))), "Rate")
            .To(idle, after: 1, fade: 0);
        attack.Hooks.Add(new Recorder(heard));
        layer.AnyTo(attack, trigger: "Attack", fade: 0);
        // The arm rests at a height of 1, so poses that build on the rest show up as an offset
        // from 1.
        template = new Node("Model").With(new Animator { Graph = graph })
            .WithChildren(new Node("Root").WithChildren(new Node("Arm").Placed(0, 1, 0)));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_trigger_plays_a_state_once_with_its_hooks_and_event_and_poses_bones_from_their_rest()
    {
        var animator = template.Instantiate().Require<Animator>();
        animator.SetTrigger("Attack");

        animator.Step(0.25f);
        // A quarter of the way through a lift of 2 adds 0.5 to the resting height of 1.
        Assert.Equal(1.5f, animator.Node.FindDeep("Arm")!.LocalPosition.Y, 0.001f);
        // Carries Attack past its event at 0.5 and its end at 1; after the next short step Idle
        // plays, too briefly for a breath.
        animator.Step(0.8f);
        animator.Step(0.1f);

        Assert.Equal(["enter 1", "blow", "exit"], heard);
        Assert.Equal("Idle", animator.State()!.Name);
        Assert.Equal(1, animator.Node.FindDeep("Arm")!.LocalPosition.Y, 0.001f);
    }

    /// <summary>
    /// The event lies at 0.5 in the motion, and the real time is that divided by rate, speed and
    /// time scale: 0.5 / (2 * 0.5 * 0.5) = 1. The tolerance leaves room for whole frames.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0.5f)]
    [InlineData(2, 1, 1, 0.25f)]
    [InlineData(2, 0.5f, 0.5f, 1)]
    public void The_blow_comes_sooner_or_later_with_every_speed(float rate, float speed, float timeScale, float seconds)
    {
        var animator = template.Instantiate().Require<Animator>();
        (animator.Speed, Time.Scale) = (speed, timeScale);
        animator.SetFloat("Rate", rate);
        animator.SetTrigger("Attack");

        host.RunUntil(() => heard.Contains("blow"));

        Assert.Equal(seconds, Time.RealElapsed, 0.04f);
    }

    [Fact]
    public void A_looping_motion_fires_its_event_once_a_lap()
    {
        template.Instantiate();

        // The laps last one second, so events fall at 0.5, 1.5 and 2.5, and the next would come at
        // 3.5.
        host.Run(3.2f);

        Assert.Equal(["breath", "breath", "breath"], heard);
    }

    [Fact]
    public void An_override_swaps_a_motion_for_one_animator_without_restarting_it()
    {
        var (changed, other) = (template.Instantiate().Require<Animator>(), template.Instantiate().Require<Animator>());
        changed.SetTrigger("Attack");
        changed.Step(0.25f);

        changed.Graph = graph.Override();
        // The key is the name of the motion being replaced. The state keeps its name and goes on
        // playing, while lengths are asked for by the new motion's name and are 0 for one not in
        // use.
        changed.Graph["Attack"] = new Motion { Name = "Stab", Length = 3 };

        Assert.Equal("Attack", changed.State()!.Name);
        Assert.Equal((3, 0), (changed.MotionLength("Stab"), changed.MotionLength("Attack")));
        Assert.Equal((0, 1), (other.MotionLength("Stab"), other.MotionLength("Attack")));
    }

    [Fact]
    public void Each_animator_has_its_own_hooks_and_leaves_its_state_when_switched_off()
    {
        foreach (var animator in new[] { template.Instantiate().Require<Animator>(), template.Instantiate().Require<Animator>() })
        {
            animator.SetTrigger("Attack");
            animator.Step(0.1f);
            animator.Node.Active = false;
        }

        // With one hook shared by both animators, the second would have reported "enter 2".
        Assert.Equal(["enter 1", "exit", "enter 1", "exit"], heard);
    }

    /// <summary>
    /// Moves the arm from its rest to the given height above it. The track for a bone the model
    /// lacks checks that such a track is passed over.
    /// </summary>
    private static Motion Lift(string name, float height, bool loop, MotionEvent moment) => new()
    {
        Name = name,
        Loop = loop,
        Events = [moment],
        Tracks = [new("Arm", [BonePose.Rest, BonePose.Rest with { Position = Vector3.UnitY * height }]), new("NoSuchBone", [BonePose.Rest])],
    };

    private sealed class Recorder(List<string> heard) : AnimatorHook
    {
        private int entries;

        public override void OnEnter(Animator animator, AnimatorState state) => heard.Add($"enter {++entries}");

        public override void OnExit(Animator animator, AnimatorState state) => heard.Add("exit");
    }
}
