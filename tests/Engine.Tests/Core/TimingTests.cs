/*
 * Checks when waits, routines, tasks, tweens, streams and pointer input come due as the host steps
 * its frames. Most waits go through After, which yields the wait and then writes a note, so the
 * journal shows the order in which they ended.
 */
using System.Collections;
using R3;

namespace Tests.CoreTests;

public sealed class TimingTests : IDisposable
{
    private readonly Host host = Host.Headless();
    private readonly Journal journal = new();
    /// <summary>
    /// Spawned after the host exists, since field initializers run in the order they are written.
    /// This Probe keeps a journal of its own, so its callbacks do not mix with the notes.
    /// </summary>
    private readonly Component owner = Node.Spawn("owner").Add<Probe>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Stopped_time_holds_scaled_waits_and_nothing_else()
    {
        owner.StartRoutine(After(Wait.Seconds(1), "scaled"));
        owner.StartRoutine(After(Wait.RealSeconds(0.2f), "real"));
        owner.StartRoutine(After(Frames.RealDelay(0.4f), "task"));
        owner.StartRoutine(After(Wait.FixedStep, "fixed"));
        Tween.After(0.6f, () => journal.Add("tween"));
        Observable.Timer(TimeSpan.FromSeconds(0.8)).Subscribe(_ => journal.Add("stream"));

        // With the scale at 0, the waits of 0.2, 0.4, 0.6 and 0.8 real seconds still end in that
        // order; the fixed step and the scaled second wait until the scale is 1 again.
        Time.Scale = 0;
        host.Run(2);
        Assert.Equal("real task tween stream", journal.Take());

        Time.Scale = 1;
        host.Run(1.1f);
        Assert.Equal("fixed scaled", journal.Take());
    }

    [Fact]
    public void Routines_nest_leave_no_handle_when_they_end_at_once_and_die_with_their_object()
    {
        // An empty enumerator ends at once, so After runs to its end inside StartRoutine and there
        // is no handle to return.
        Assert.Null(owner.StartRoutine(After(Array.Empty<object>().GetEnumerator(), "at once")));
        owner.StartRoutine(After(After(Wait.EndOfFrame, "inner"), "outer"));
        var doomed = owner.StartRoutine(After(Wait.Seconds(1), "never"))!;
        var awaiting = Await(doomed);

        host.Step();
        // Switching the node off ends the waiting routine for good, and switching it on does not
        // revive it. Whoever awaits it is released without an exception.
        owner.Node.Active = false;
        owner.Node.Active = true;
        host.Run(2);

        Assert.Equal("at once inner outer", journal.Take());
        Assert.True(awaiting.IsCompletedSuccessfully);

        static async Task Await(Routine routine) => await routine;
    }

    [Fact]
    public void An_end_of_frame_wait_made_at_the_end_of_a_frame_resumes_in_the_next()
    {
        owner.StartRoutine(Twice());
        host.Step();
        Assert.Equal("first", journal.Take());
        host.Step();
        Assert.Equal("second", journal.Take());

        IEnumerator Twice()
        {
            // The second wait begins during the end of the first frame and must not be served by
            // that same end.
            yield return After(Wait.EndOfFrame, "first");
            yield return After(Wait.EndOfFrame, "second");
        }
    }

    [Fact]
    public void Tasks_come_back_to_the_main_thread_and_a_forgotten_failure_is_logged()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        Log.Emitted += entry => journal.Add(entry.Message);
        var task = Fail();
        task.Forget();

        // Stepping the host is what lets the awaiting code go on, so the loop steps until the task
        // is done or ten seconds are over.
        SpinWait.SpinUntil(() => Stepped(task), TimeSpan.FromSeconds(10));

        Assert.Equal($"InvalidOperationException: on {mainThread}", journal.Take());

        static async Task Fail()
        {
            // Sleeps on a pool thread, so the thread number in the message shows whether the code
            // after the await came back.
            await Task.Run(() => Thread.Sleep(1));
            throw new InvalidOperationException($"on {Environment.CurrentManagedThreadId}");
        }

        bool Stepped(Task running)
        {
            host.Step();
            return running.IsCompleted;
        }
    }

    [Fact]
    public void A_click_quicker_than_a_frame_is_a_press_and_then_a_release()
    {
        Input.FeedPointerButton(true);
        Input.FeedPointerButton(false);
        host.Step();
        Assert.True(Input.PointerPressed && Input.PointerHeld);
        host.Step();
        Assert.True(Input.PointerReleased && !Input.PointerHeld);
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        // The owner's Probe builds a string every frame and would spoil the count.
        owner.Node.Destroy();
        Node.Spawn("spinner").Add(new ClipPlayer(Clip.Of(0.1f).Roll(0, 360).Looping())).Play();
        Frames.Until(() => false).Forget();
        // Lets first-time allocations happen before the measurement starts.
        host.Run(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private IEnumerator After(object wait, string note)
    {
        yield return wait;
        journal.Add(note);
    }
}
