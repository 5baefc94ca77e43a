/*
 * Pins down the order and failure rules of the event channels, for plain listeners, one-shots and
 * handlers that return a task. Handlers write to the call list of the base class, which also
 * collects logged errors. Plain listeners run inside Publish, while task handlers queue up and
 * finish as the host runs frames.
 */
using Services;

namespace Tests.RuntimeTests;

public sealed class ChannelTests : EngineTest
{
    [Fact]
    public void FrontListenersRunFirstAndOneShotsLastAndOnce()
    {
        var channel = new Channel();
        channel.Once(() =>
        {
            Calls.Add("once");
            channel.Once(() => Calls.Add("dropped"));
        });
        channel.Subscribe(() => Calls.Add("plain"));
        channel.SubscribeFirst(() => Calls.Add("front"));
        channel.Once(() => Calls.Add("cancelled")).Dispose();

        // The first publish runs front, plain and once. The one-shot added meanwhile is discarded
        // and the disposed one stays silent, so the second publish runs only front and plain.
        channel.Publish();
        channel.Publish();

        Assert.Equal(["front", "plain", "once", "front", "plain"], Calls);
    }

    [Fact]
    public void AFailingListenerSkipsTheRestAndOnlyThePlainChannelRethrows()
    {
        var plain = new Channel();
        plain.Subscribe(Fail);
        Assert.Throws<InvalidOperationException>(plain.Publish);

        var channel = new Channel<int>();
        channel.Subscribe(_ => Fail());
        channel.Subscribe(_ => Calls.Add("skipped"));
        channel.Once(value => Calls.Add($"once {value}"));
        // The failure is logged once and skips the next regular listener, yet the one-shot still
        // receives its value.
        channel.Publish(3);

        Assert.Equal(["once 3"], Calls);
        Assert.Single(Errors);
    }

    [Fact]
    public void ListenersMayComeAndGoWhileTwoPayloadsArePublished()
    {
        var channel = new Channel<int, int>();
        Subscription? own = null;
        own = channel.Subscribe((_, _) =>
        {
            // The listener removes itself during the publish without disturbing the second one.
            // The listener it adds misses payload 1 and first hears payload 2.
            own!.Dispose();
            channel.Subscribe((a, _) => Calls.Add($"late {a}"));
        });
        channel.Subscribe((a, _) => Calls.Add($"second {a}"));

        channel.Publish(1, 0);
        channel.Publish(2, 0);

        Assert.Equal(["second 1", "second 2", "late 2"], Calls);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AsynchronousOneShotsWaitForEachOther()
    {
        var channel = new Channel<string>();
        channel.Once(payload => Handle($"{payload}1"));
        channel.Once(payload => Handle($"{payload}2"));

        channel.Publish("a");
        // The first handler starts within Publish; the second waits until the first task has
        // ended.
        Assert.Equal(["start a1"], Calls);
        Host.Run(1);

        Assert.Equal(["start a1", "end a1", "start a2", "end a2"], Calls);
    }

    [Theory]
    [InlineData("fails")]
    [InlineData("throws")]
    [InlineData("hangs")]
    public void AQueueGoesOnAfterAHandlerThatGoesWrong(string trouble)
    {
        var channel = new Channel<string>();
        channel.Subscribe(
            payload => payload switch
            {
                "fails" => FailLater(),
                "throws" => throw new InvalidOperationException("boom"),
                "hangs" => new TaskCompletionSource().Task,
                _ => Handle(payload),
            },
            timeout: 2);
        // With game time stopped, the two-second timeout must run on real time for the hanging
        // handler to be given up within the three seconds below.
        Time.Scale = 0;

        Array.ForEach(["first", trouble, "last"], channel.Publish);
        Host.Run(3);

        Assert.Equal(["start first", "end first", "start last", "end last"], Calls);
        Assert.Single(Errors);

        static async Task FailLater()
        {
            await Frames.Next();
            Fail();
        }
    }

    [Fact]
    public void ADisposedQueueDropsWhatWaits()
    {
        var channel = new Channel<string>();
        var queue = channel.Subscribe(Handle, timeout: -1);
        channel.Publish("running");
        channel.Publish("waiting");

        // The handler already running finishes, but the waiting payload is dropped and the later
        // one is not received.
        queue.Dispose();
        channel.Publish("late");
        Host.Run(1);

        Assert.Equal(["start running", "end running"], Calls);
    }

    private async Task Handle(string payload)
    {
        Calls.Add($"start {payload}");
        // Spanning two frames makes overlapping handlers visible, as their start and end entries
        // would interleave.
        await Frames.Skip(2);
        Calls.Add($"end {payload}");
    }
}
