/*
 * Exercises deferred and repeated work: timed actions, per-frame actions, tasks, coroutines,
 * polled selectors and application leave notices. Callbacks write to the inherited Calls list,
 * failures end up in Errors, and nothing moves until the test steps or runs Host. The shared theme
 * is that one handler which fails, or removes itself, must not disturb the rest.
 */
using System.Collections;
using Tolmar.Common;
using Tools;
using Utils;

namespace Tests.RuntimeTests;

public sealed class SchedulerTests : EngineTest
{
    public SchedulerTests() => Scheduler.AfterFrame(null, 0);

    [Fact]
    public void DueActionsRunLatestFirstAndWhatTheyRegisterWaits()
    {
        // A moment already past runs the action at once, and null is returned as there is nothing
        // left to cancel.
        Assert.Null(Scheduler.At(TimeUtils.Now - 1, () => Calls.Add("inline")));
        Scheduler.AfterRealtime(1, () => Calls.Add("early"));
        var cancelled = Scheduler.AfterRealtime(2, () => Calls.Add("cancelled"));
        // All three delays fall due in the same step and run from the latest to the earliest. This
        // action therefore comes first and can still cancel the one at 2.
        Scheduler.AfterRealtime(3, () =>
        {
            Calls.Add("late");
            cancelled!.Dispose();
            Scheduler.AfterRealtime(0, () => Calls.Add("next frame"));
        });

        Host.Step();
        Assert.Equal(["inline", "late", "early"], Calls);
        Host.Step();
        Assert.Equal("next frame", Calls[^1]);
    }

    [Fact]
    public void AFailingActionRunsOnceAndHoldsNobodyUp()
    {
        Scheduler.AfterRealtime(0, () => Calls.Add("timed"));
        Scheduler.AfterRealtime(0, Fail);
        IDisposable? own = null;
        own = Scheduler.OnEveryFrame(() =>
        {
            // Removing itself before failing limits this action to one error. Together with the
            // timed failure that makes two, even after two steps.
            own!.Dispose();
            Fail();
        });
        Scheduler.OnEveryFrame(() => Calls.Add("frame"));

        Host.Step();
        Host.Step();

        Assert.Equal(["timed", "frame", "frame"], Calls);
        Assert.Equal(2, Errors.Count);
    }

    [Fact]
    public void OnlyUnscaledDelaysEndWhileGameTimeStands()
    {
        Time.Scale = 0;
        Scheduler.AfterGameTime(() => Calls.Add("scaled"), 0.5f);
        Scheduler.AfterGameTime(() => Calls.Add("unscaled"), 0.5f, unscaled: true);
        Scheduler.AfterGameTime(() => Calls.Add("stopped"), 0.5f, unscaled: true).Dispose();

        Host.Run(1);

        Assert.Equal(["unscaled"], Calls);
    }

    [Fact]
    public void AFailedTaskIsLoggedAndYieldsNoResult()
    {
        var failed = Task.FromException<int>(new InvalidOperationException("boom"));
        Scheduler.TaskToCallback(failed, _ => Calls.Add("result"));

        // The same failed task goes through both helpers, and each logs it. RunTask also passes
        // the error to its handler and yields the default value, 0.
        Assert.Equal(0, Host.Await(Scheduler.RunTask(failed, error => Calls.Add(error.Message))));
        Host.Step();

        Assert.Equal(["boom"], Calls);
        Assert.Equal(2, Errors.Count);
    }

    [Fact]
    public void ARoutineWithDataThatThrowsEndsItsWaitAsFailed()
    {
        var run = new SOContext().ExecuteCoroutine<int>(Steps());

        Host.RunUntil(() => !run.KeepWaiting, limit: 1);

        // The yielded 7 is kept as the result, though the run counts as failed and not as
        // complete.
        Assert.Equal((7, true, false), (run.Result, run.IsFailed, run.IsComplete));
        Assert.Single(Errors);

        static IEnumerator Steps()
        {
            yield return 7;
            Fail();
        }
    }

    [Fact]
    public void ASelectorTellsEveryHandlerOfAChangeWhateverTheOthersDo()
    {
        var value = 0;
        var selector = new Selector<int>(() => value, Comparer<int>.Default);
        Action? unwatch = null;
        unwatch = selector.Watch(seen =>
        {
            // Watch reports the current value, 0, at once, while unwatch is still null, so only
            // later values may use it.
            if (seen > 0)
            {
                unwatch!();
                Fail();
            }
        });
        selector.Watch(seen => Calls.Add($"{seen}"));

        // The repeated 1 is not reported again. The first handler leaves and fails at 1, which
        // gives one error and still lets the second handler hear 1 and 2.
        foreach (var next in new[] { 1, 1, 2 })
        {
            value = next;
            Host.Step();
        }

        Assert.Equal(["0", "1", "2"], Calls);
        Assert.Single(Errors, error => error.Contains("Handler crash"));
        // Without this the collector could take the selector during the steps, and polling would
        // end early.
        GC.KeepAlive(selector);
    }

    [Fact]
    public void ASelectorThatNobodyHoldsStopsPolling()
    {
        // Creating it inside a separate delegate leaves no reference in this method that could
        // keep it alive through the collection.
        new Action(() => _ = new Selector<int>(Poll, Comparer<int>.Default))();
        GC.Collect();
        Calls.Clear();

        Host.Run(0.1f);

        Assert.Empty(Calls);

        int Poll()
        {
            Calls.Add("poll");
            return 0;
        }
    }

    [Fact]
    public void EachSubscriberHearsOfALeaveOnceEvenIfTheListChangesMeanwhile()
    {
        var relay = Node.Spawn("Relay").Add<ApplicationLifecycle>();
        IDisposable? own = null;
        own = relay.Subscribe(_ => own!.Dispose());
        relay.Subscribe(paused => Calls.Add(paused ? "left" : "back"));

        // Losing focus and being paused are two signs of the same leave, so the pair gives one
        // "left", and the reverse pair one "back".
        Host.SetFocused(false);
        Host.SetPaused(true);
        Host.SetPaused(false);
        Host.SetFocused(true);

        Assert.Equal(["left", "back"], Calls);
        Assert.Empty(Errors);
    }
}
