/*
 * Checks the minigame toolkit on a headless host: event channel, observable value, timed routines,
 * object pool, haptics and camera fit. Callbacks append to one shared call list, and the
 * assertions compare its content and order. Timed routines advance only as a test runs the host
 * for a number of seconds. xUnit creates a new instance for each case, so host and list start
 * fresh, and Dispose shuts the host down.
 */
using Minigames;
using Minigames.VuzazireTactics;
using Minigames.VuzazireTowers;
using Toolkit = Minigames.Tools;

namespace Tests.PuzzleTests;

public sealed class MinigameToolkitTests : IDisposable
{
    private readonly Host host = Host.Headless();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The first publish gives "logged" and "once", because the throw skips the regular listener.
    /// The second gives only "regular": the one-shot is spent, and the one added while it ran is
    /// discarded.
    /// </summary>
    [Fact]
    public void AFailingListenerSkipsTheOthersButNotTheOneShotsWhichFireOnce()
    {
        var channel = new Channel<bool>();
        Log.Emitted += _ => calls.Add("logged");
        var failing = channel.Subscribe(_ => throw new InvalidOperationException());
        channel.Subscribe(_ => calls.Add("regular"));
        channel.Once(_ =>
        {
            calls.Add("once");
            channel.Once(_ => calls.Add("dropped"));
        });

        channel.Publish(true);
        failing.Dispose();
        channel.Publish(true);

        Assert.Equal(["logged", "once", "regular"], calls);
    }

    [Fact]
    public void AValueTellsItsSubscriberAtOnceAndThenOnlyOfChanges()
    {
        var value = new Minigames.VuzazireTactics.ReactiveProperty<string> { Value = "a" };
        using (value.Subscribe(calls.Add))
        {
            value.Value = "b";
            value.Value = "b";
        }

        value.Value = "c";
        Assert.Equal(["a", "b"], calls);
    }

    /// <summary>
    /// The 1.1 seconds at scale zero finish the one-second delay and the fade, but leave the node
    /// at the origin. The 0.25 seconds at scale one then complete the move and would be too short
    /// for the delay, so the delay must have counted real time.
    /// </summary>
    [Fact]
    public void DelaysAndFadesRunOnRealTimeAndMovesOnGameTime()
    {
        var (scheduler, group) = (SchedulerPoor.Instance, Node.Spawn("Group").Add<UiGroup>());
        Time.Scale = 0;
        scheduler.AfterGameTime(1, () => calls.Add("delay"));
        scheduler.AfterGameTime(1, () => calls.Add("cancelled")).Dispose();
        scheduler.StartRoutine(Toolkit.Fade(group, 0.25f, 0.2f));
        Toolkit.Move.To(scheduler, scheduler.Node, Vector3.UnitX, 0.15f, () => calls.Add("moved"));

        host.Run(1.1f);
        Assert.Equal((0.25f, Vector3.Zero), (group.Alpha, scheduler.Node.Position));
        Time.Scale = 1;
        host.Run(0.25f);
        Assert.Equal(["delay", "moved"], calls);
        Assert.Equal(Vector3.UnitX, scheduler.Node.Position);
    }

    /// <summary>
    /// From 0 to 25 the ten steps are 2.5 wide and fractions are cut off, so 7.5 shows as 7.
    /// </summary>
    [Theory]
    [InlineData(5, 8, "5 6 7 8")]
    [InlineData(0, 25, "0 2 5 7 10 12 15 17 20 22 25")]
    [InlineData(4, 4, "4")]
    public void ACountTakesAtMostTenSteps(int from, int to, string shown)
    {
        SchedulerPoor.Instance.StartRoutine(Toolkit.CountTo(from, to, number => calls.Add($"{number}"), 0.2f));
        host.Run(1);

        Assert.Equal(shown, string.Join(' ', calls));
    }

    [Fact]
    public void APoolGrowsWhenEmptyAndDisposesOnlyWhatIsFree()
    {
        var pool = new Toolkit.PrimitivePool<Speaker>(() => new Node().Add<Speaker>(), initialSize: 0, stayTransform: false);
        var (kept, returned) = (pool.Take(), pool.Take());
        pool.ReturnBack(returned);
        Assert.Same(returned, pool.Take());

        // Disposing the pool destroys the speaker that was given back; the one still taken
        // survives under the "Pools" root.
        pool.ReturnBack(returned);
        pool.Dispose();
        host.Step();
        Assert.Equal((true, false, "Pools"), (returned.IsDestroyed, kept.IsDestroyed, kept.Node.Root.Name));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void HapticsFollowThePlayersSwitch(bool isOn, int felt)
    {
        Run.MinigameRunData = new() { HapticImplementation = new(() => calls.Add("light"), null, null), MediaSettings = new(true, isOn) };
        Toolkit.Haptic.HapLight();
        // The hard handler is null, so this call must pass quietly and leave the count to the
        // light one.
        Toolkit.Haptic.HapHard();

        Assert.Equal(felt, calls.Count);
    }

    [Fact]
    public void TheTowersCameraBacksAwayByTheLongestSideAtItsFixedHeight()
    {
        var fit = Node.Spawn("Camera").With(new Camera { FieldOfView = 90 }).Add<CameraFitWorld>();
        var place = fit.BestCameraPos(new Bounds(new Vector3(3, 9, 0), new Vector3(4, 2, 1)));

        Assert.True(place.IsNear(new Vector3(3, -1.27f, -6)), $"{place}");
    }
}
