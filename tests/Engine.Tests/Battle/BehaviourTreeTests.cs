/*
 * Runs small behaviour trees under a headless host and compares the order in which their tasks are
 * called. Probes answer a tick with a fixed status and append marks to one shared log; TakeLog
 * joins the marks and empties the log, so that the next check sees only what is new. A tree is
 * made by Tree, started by Play and moved on by stepping the host.
 */
using Engine.Behaviours;
using Engine.Collision;

namespace Tests.BattleEngineTests;

public sealed class BehaviourTreeTests : IDisposable
{
    private readonly Host host = Host.Headless();
    private readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void TasksAreSetUpOnceAndAFinishedTreeIsInactiveUntilPlayedAgain()
    {
        var tree = Tree(() => new SelectorTask(new SequenceTask(Task("a"), new InverterTask(Task("b")), Task("never")), Task("c")));
        host.Step();
        Assert.Empty(log);

        tree.Play();
        host.Run(0.1f);
        Assert.Equal(TreeStatus.Inactive, tree.Status);
        // "a" succeeds, "b" succeeds but is inverted to a failure, so the sequence ends before
        // "never" and the selector falls back to "c". Set-up covers the whole tree, "never"
        // included.
        Assert.Equal("a? b? never? c? a+ a- b+ b- c+ c-", TakeLog());

        tree.Play();
        host.Step();
        Assert.Equal("a+ a- b+ b- c+ c-", TakeLog());
    }

    [Fact]
    public void AGuardAbortsLaterBranchesAndItsOwnByAVariableSetByName()
    {
        // The condition is looked at again while a branch runs. Alarm true ends "idle" and starts
        // "flee", Alarm false does the reverse, and switching the node off ends what still runs.
        var tree = Tree(() => new SelectorTask(new GuardTask(new IsSet(Variable.Bound<bool>("Alarm")), Endless("flee")), Endless("idle")));
        tree.Play();
        host.Step();
        tree.Variables.Set("Alarm", true);
        host.Step();
        tree.Variables.Set("Alarm", false);
        host.Step();
        tree.Node.Active = false;

        Assert.Equal("flee? idle? idle+ idle- flee+ flee- idle+ idle-", TakeLog());
        Assert.Equal(TreeStatus.Inactive, tree.Status);
    }

    [Fact]
    public void AParallelRaceEndsItsLosersAndARepeaterCounts()
    {
        var tree = Tree(() => new RepeatTask(new ParallelTask(Endless("slow"), new WaitTask(0.5f)) { EndsWithFirst = true }, count: 2));
        tree.Play();
        host.RunUntil(() => !tree.IsPlaying);

        Assert.Equal("slow? slow+ slow- slow+ slow-", TakeLog());
        // Two rounds of 0.5 seconds make 1, and the rest allows for frames. "slow" never finishes
        // by itself, so its end marks come from losing to the wait.
        Assert.InRange(Time.Elapsed, 1, 1.2f);
    }

    [Fact]
    public void ARandomSelectorTriesEveryChildInChangingOrder()
    {
        var tree = Tree(() => new RepeatTask(new RandomSelectorTask(Task("a"), Task("b"), new InverterTask(Task("fails"))), count: 40));
        tree.Play();
        host.RunUntil(() => !tree.IsPlaying);

        // A round ends at the first of "a" and "b" it reaches, so 40 rounds start exactly 40 of
        // them. "fails" starts only where it is drawn before both.
        Assert.Equal(40, log.Count(entry => entry is "a+" or "b+"));
        Assert.All(["a+", "b+", "fails+"], entry => Assert.InRange(log.Count(entry.Equals), 5, 35));
    }

    [Fact]
    public void ATaskThatStopsItsOwnTreeStartsNothingMore()
    {
        // "side" has started by the time Stopper stops the tree, so it must still get its end
        // mark.
        var tree = Tree(() => new ParallelTask(Endless("side"), new SequenceTask(new Stopper(), Task("never"))));
        tree.Play();
        host.Step();

        Assert.Equal("side? never? side+ side-", TakeLog());
        Assert.False(tree.IsPlaying);
    }

    [Fact]
    public void OnlyRunningTasksFeelATriggerContactWithAMover()
    {
        var tree = Tree(() => new SequenceTask(Task("done"), Endless("running")));
        tree.Node.With(new CapsuleCollider { IsTrigger = true }, new RigidBody { IsKinematic = true });
        Stage.Mover(x: 5);
        tree.Play();
        host.Run(0.1f);
        TakeLog();

        tree.Node.Position = new Vector3(4.6f, 0.5f, 0);
        host.Run(0.2f);
        Assert.Equal("running!", TakeLog());
    }

    private static BehaviourTree Tree(Func<TreeTask> build) => Node.Spawn("Owner").Add(new BehaviourTree { Asset = new TreeAsset(build) });

    private Probe Task(string name) => new(name, TreeStatus.Success, log);

    private Probe Endless(string name) => new(name, TreeStatus.Running, log);

    private string TakeLog()
    {
        var text = string.Join(' ', log);
        log.Clear();
        return text;
    }

    /// <summary>Logs its set-up (?), start (+), end (-) and contacts (!).</summary>
    private sealed class Probe(string name, TreeStatus answer, List<string> log) : TreeTask
    {
        protected override void OnSetUp() => log.Add(name + "?");

        protected override void OnStart() => log.Add(name + "+");

        protected override TreeStatus OnTick() => answer;

        protected override void OnEnd() => log.Add(name + "-");

        protected override void OnTriggerEnter(Collider other) => log.Add(name + "!");
    }

    private sealed class IsSet(Variable<bool> flag) : TreeTask
    {
        protected override TreeStatus OnTick() => SuccessIf(Read(flag));
    }

    private sealed class Stopper : TreeTask
    {
        /// <summary>
        /// Tree is here the member inherited from TreeTask, which hides the outer class's method of
        /// that name.
        /// </summary>
        protected override void OnStart() => Tree.Stop();
    }
}
