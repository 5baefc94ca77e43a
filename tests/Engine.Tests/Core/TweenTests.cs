/*
 * Checks easing curves, tweens, sequences and clips by stepping the host through known times and
 * comparing the node's position or scale. Linear easing is used where a value is read midway, so
 * that it can be worked out by hand. Callbacks write into the journal to show their order and
 * number.
 */
namespace Tests.CoreTests;

public sealed class TweenTests : IDisposable
{
    private readonly Host host = Host.Headless();
    private readonly Journal journal = new();
    private readonly Node node = Node.Spawn("node");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_ease_is_continuous_from_zero_to_one() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // Steps of 1/2000 include both ends exactly; neighbouring samples may differ by at most
        // 0.04, so a jump in a curve shows.
        var samples = Enumerable.Range(0, 2001).Select(i => ease.At(i / 2000f)).ToArray();
        Assert.Equal((0, 1), (samples[0], samples[^1]));
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.04f, 0.04f));
    });

    [Fact]
    public void A_sequence_places_its_steps_and_each_starts_from_what_the_one_before_left()
    {
        // After the leading second, X goes from 2 to 10 during second 1 to 2 and Y from 0 to 4
        // during 1 to 3. The callback comes at 3, when the longer of the two has ended, and X goes
        // on to 20 by 4.
        var sequence = Tween.Sequence()
            .Append(node.TweenX(10, 1).From(2).SetEase(Ease.Linear))
            .Join(node.TweenY(4, 2).SetEase(Ease.Linear))
            .AppendCallback(() => journal.Add("between"))
            .Append(node.TweenX(20, 1).SetEase(Ease.Linear))
            .PrependInterval(1)
            .OnComplete(() => journal.Add("replaced"))
            .OnComplete(() => journal.Add("done"));
        // From takes effect at once, although the tween itself has yet to begin.
        Assert.Equal(2, node.Position.X);

        // Tweens keep running on an inactive node. At 1.5 seconds X is halfway at 6 and Y a
        // quarter of the way at 1.
        node.Active = false;
        host.Step(1.5f);
        Assert.Equal(new Vector3(6, 1, 0), node.Position);
        host.Step(2);
        Assert.Equal((new Vector3(15, 4, 0), "between"), (node.Position, journal.Take()));
        host.Await(sequence.AsTask());
        // Only "done" is heard, because a second OnComplete replaces the first.
        Assert.Equal((20, "done"), (node.Position.X, journal.Take()));
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2.5f, 10)]
    [InlineData(LoopMode.Yoyo, 7.5f, 0)]
    public void A_sequence_loops(LoopMode mode, float inSecondLoop, float atEnd)
    {
        // One loop lasts 2 seconds, so 2.5 is half a second into the second loop: X is at 2.5 when
        // restarted, or at 7.5 on the way back from 10.
        Tween.Sequence().Append(node.TweenX(5, 1).SetEase(Ease.Linear)).Append(node.TweenX(10, 1).SetEase(Ease.Linear)).SetLoops(2, mode);
        host.Step(1.5f);
        host.Step(1);
        Assert.Equal(inSecondLoop, node.Position.X);
        host.Step(5);
        Assert.Equal(atEnd, node.Position.X);
    }

    [Theory]
    [InlineData(false, 5, "killed")]
    [InlineData(true, 10, "done killed")]
    public void A_killed_tween_stops_where_it_stands_unless_asked_to_complete(bool complete, float x, string callbacks)
    {
        node.TweenX(10, 1).SetEase(Ease.Linear).OnComplete(() => journal.Add("done")).OnKill(() => journal.Add("killed"));
        host.Step(0.5f);
        // Killed halfway at 5; asked to complete, it first jumps to 10 and reports done.
        node.KillTweens(complete);
        host.Run(1);
        Assert.Equal((x, callbacks), (node.Position.X, journal.Take()));
    }

    [Fact]
    public void A_clip_plays_its_unmuted_tracks_calls_once_and_can_be_wound_back()
    {
        var clip = new Clip()
            .Track("grow", 1).Scale(3, Ease.Linear).Then(1).Scale(5, Ease.Linear).Call(() => journal.Add("called"))
            .Track("move", 1).Position(Vector3.One);
        clip.Tracks[1].Muted = true;
        var player = node.Add(new ClipPlayer(clip));

        player.Play();
        host.Step(1.5f);
        // Scale goes from 1 to 3 and then to 5, one second each, so it is 4 at 1.5 seconds.
        Assert.Equal(4, node.LocalScale.X);
        host.Run(1);
        Assert.Equal((5, Vector3.Zero, "called", false), (node.LocalScale.X, node.Position, journal.Take(), player.IsPlaying));

        // Without a time it poses the clip at its start.
        player.Evaluate();
        Assert.Equal(1, node.LocalScale.X);
    }

    [Fact]
    public void A_copied_clip_animates_the_copy()
    {
        var template = new Node("template").WithChildren(new Node("child").Ref(out var child));
        // The clip names the template's child as its target, and the copy's clip has to be pointed
        // at the copied child.
        template.Add(new ClipPlayer(Clip.Of(0.1f).On(child).Scale(2)) { PlayOnEnable = true });

        var copy = template.Instantiate();
        host.Run(0.2f);

        Assert.Equal((2, 1), (copy.Children[0].LocalScale.X, child.LocalScale.X));
    }
}
