/*
 * Tests assorted helpers: rounding variables, weighted and growing chances, a heap, easings,
 * logging, sheet parsing, downloads, scrolling, asset events, keyed lists and footsteps. The base
 * class supplies a fresh headless host, a call list and the logged errors. Pure helpers are called
 * directly, while those that work over time need the host to run or step before the result is
 * read. The small types at the end stand in for a web answer, a list element, a failing component
 * and a heap item.
 */
using System.Globalization;
using CsCheck;
using Platform;
using Tolmar.Common;
using Tolmar.SharedLatestModules.CommonModule;
using Tools;

namespace Tests.RuntimeTests;

public sealed class HelperTests : EngineTest
{
    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and -3.5 gives -4. 0.49999997 gives 1, which
    /// is what adding a half in single precision yields, as that sum rounds up to 1. Trunk cuts
    /// towards zero. Writing the same value twice still announces it twice.
    /// </summary>
    [Theory]
    [InlineData(FloatVariable.RoundModeType.Round, 2.5f, 2)]
    [InlineData(FloatVariable.RoundModeType.Round, -3.5f, -4)]
    [InlineData(FloatVariable.RoundModeType.Round, 0.49999997f, 1)]
    [InlineData(FloatVariable.RoundModeType.Trunk, -2.9f, -2)]
    [InlineData(FloatVariable.RoundModeType.None, 2.9f, 2.9f)]
    public void AVariableRoundsAndAnnouncesEveryWrite(FloatVariable.RoundModeType mode, float written, float kept)
    {
        var variable = new FloatVariable(0, mode);
        variable.OnUpdate += () => Calls.Add("update");

        variable.Value = written;
        variable.Value = written;

        Assert.Equal((kept, 2), (variable.Value, Calls.Count));
    }

    [Fact]
    public void AVariableKeepsItsValueWhenATextIsNoNumber()
    {
        var variable = new FloatVariable { Name = "Coins" };
        // Surrounding spaces and the thousands separator are accepted. The failed parse afterwards
        // must leave the 1000.5 in place.
        variable.SyncValue(" 1,000.5 ");

        Assert.Equal("Invalid float value \"abc\" in Coins", Assert.Throws<FormatException>(() => variable.SyncValue("abc")).Message);
        Assert.Equal(1000.5f, variable.Value);
    }

    [Fact]
    public void ADrawAtTheVeryTopStillPicksAWeightedElement()
    {
        // In single precision each small weight is lost from the running sum, though not from the total.
        float[] weights = [1e8f, .. Enumerable.Repeat(1f, 64), 0];

        // Near 1e8 neighbouring floats are 8 apart, so adding 1 changes nothing and a full draw
        // lies beyond the running sum. The pick must then be one of the small weights, not the
        // large first one and not the zero at the end.
        Assert.Equal(1, Tolmar.Common.LinqExt.ElementByWeight(weights, weight => weight, draw: 1));
        // A quarter of the total 4 is exactly 1, and a draw on that border still belongs to the
        // first element.
        Assert.Equal(1, Tolmar.Common.LinqExt.ElementByWeight<float>([1, 3], weight => weight, draw: 0.25f));
        Assert.Equal(1, new WeightedRandom().Next([0, 2, 0]));
    }

    [Fact]
    public void AGrowingChanceSucceedsOncePastEveryRollAndLogsNothing()
    {
        var chance = new ConvergeRandom();
        var tries = 1;
        // The chance grows by 34 with each failure, 34, 68, 102, so the third try at the latest
        // succeeds. Success sets the percentage back to zero.
        while (!chance.IsSuccess(34))
        {
            tries++;
        }

        Assert.InRange(tries, 1, 3);
        Assert.Equal(0, chance.Percent);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Sample feeds in many random arrays. The narrow range makes duplicates frequent, and the
    /// heap's capacity is exactly the number of values, so it is filled to the brim.
    /// </summary>
    [Fact]
    public void AHeapGivesItsItemsBackGreatestFirst() => Gen.Int[-20, 20].Array.Sample(values =>
    {
        var heap = new Heap<Entry>(values.Length);
        Array.ForEach(values, value => heap.Add(new Entry(value)));
        Assert.Equal(values.OrderDescending(), values.Select(_ => heap.RemoveFirst().Value).ToArray());
    });

    [Fact]
    public void EveryEasingRunsFromZeroToOneUnderItsOwnName()
    {
        foreach (var kind in Enum.GetValues<Easings.Functions>())
        {
            // Each enum name must match a public method of Easings. A missing method gives null
            // here and fails the test.
            var named = typeof(Easings).GetMethod(kind.ToString())!.CreateDelegate<Func<float, float>>();
            Assert.Equal(named(0.3f), Easings.Interpolate(0.3f, kind));
            Assert.Equal(0, named(0), 0.001f);
            Assert.Equal(1, named(1), 0.001f);
        }

        // The end points hold for each curve, so only a value in between can tell one curve from
        // another.
        Assert.Equal(0.71875f, Easings.BounceEaseOut(0.5f), 0.0001f);
    }

    [Fact]
    public void ALogLineHoldsModuleLabelsAndParameters()
    {
        var logger = Logger.GetLogger("M").WithLabel("a", "b", "a").WithParams(("x", "0"), ("y", "2"));

        // The repeated label "a" is shown once. The x given with the call replaces the logger's
        // own x and keeps its place before y.
        logger.Error("hello", ("x", "1"));

        Assert.Equal(["<color=white>M</color> <color=green>a</color>,<color=green>b</color> hello[x=1,y=2]"], Errors);
    }

    [Fact]
    public void AnErrorLoggedWithItsExceptionEveryFrameCostsTheLogFileAFewLines()
    {
        using var folder = new TempFolder();
        var log = new LogFile(folder.Root);
        var failing = Node.Spawn("Failing").Add(new FailingEachFrame());
        // Each frame logs the same two entries, an error and its exception. Only the first pair is
        // written in full, and the repeats are counted.
        Host.Run(150);
        // A different entry ends the run of repeats, which makes the log write the last count
        // before this line.
        Logger.GetLogger("M").Error("later");
        // The log is closed before its file is read back.
        log.Dispose();

        // An entry's first line bears its time; an exception's trace follows on lines of its own.
        var entries = File.ReadAllLines(folder["game.log"]).Where(line => line.Length > 13 && line[12..14] == " [").Select(line => line[13..])
            .ToArray();
        var counts = entries[2..^1];
        Assert.Equal($"[Error] {Errors[0]}", entries[0]);
        Assert.StartsWith("[Exception] InvalidOperationException: boom", entries[1], StringComparison.Ordinal);
        Assert.Equal($"[Error] {Errors[^1]}", entries[^1]);

        // Two and a half minutes of repeats: a count each minute and one when the run ends.
        Assert.Equal(3, counts.Length);
        Assert.All(counts, count => Assert.Matches(@"^\[Exception\] The last 2 entries repeated \d+ times$", count));
        // The number is the second word from the end. The counts add up to one less than the
        // frames, because the first frame was written in full.
        Assert.Equal(failing.Frames - 1, counts.Sum(count => int.Parse(count.Split(' ')[^2], CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void ASheetLosesItsUnnamedColumnsAndEmptyRows()
    {
        // The second column has no heading, so its cells are dropped. That leaves the third row
        // empty, and it goes too. The last row is shorter than the heading and simply has no entry
        // for b.
        string[][] rows = [["a", "", "b"], ["1", "2", "3"], ["", "x", ""], ["4"]];

        Assert.Equal(["[a, 1][b, 3]", "[a, 4]"], rows.GetTable().Select(row => string.Concat(row)));
    }

    [Fact]
    public void ADownloadErrorNamesTheAddressWithoutItsQuery()
    {
        Outside.Local.Http = new FixedAnswer(new HttpResponse(404, "gone"));

        // The query holds a password, so the message, which may end up in logs, must stop at the
        // path. The status and the answer's body are kept.
        var error = Assert.Throws<ServiceException>(() => Host.Await(Net.DownloadAsStringAsync("http://host/file?password=secret")));

        Assert.Equal("http://host/file: HTTP 404 NotFound\ngone", error.Message);
    }

    /// <summary>
    /// Content of 500 equals the viewport, so there is nothing to scroll and the position must stay
    /// as it was; the expected 1 only marks that case. Content of 2500 leaves 2000 to scroll, and a
    /// target in its middle needs half of that.
    /// </summary>
    [Theory]
    [InlineData(500, 1)]
    [InlineData(2500, 0.5f)]
    public void ScrollingCentresTheTargetUnlessTheContentJustFits(float contentHeight, float expected)
    {
        var view = Node.Spawn("Canvas").With(new UiCanvas());
        var viewport = Node.Spawn("Viewport", view).Rect;
        var content = Node.Spawn("Content", viewport.Node).Rect;
        var target = Node.Spawn("Target", content.Node).Rect;
        (viewport.SizeDelta, content.SizeDelta) = (new Vector2(500, 500), new Vector2(500, contentHeight));
        var scroll = viewport.Node.Add(new UiScroll { Content = content });
        scroll.VerticalPosition = 1;
        // Read back instead of assuming 1, as the scroll may adjust what was set.
        var before = scroll.VerticalPosition;

        scroll.ScrollToCenter(target, duration: 0.2f);
        Host.Run(0.3f);

        Assert.Equal(expected == 1 ? before : expected, scroll.VerticalPosition, 0.001f);
    }

    [Fact]
    public void AnAssetEventReachesListenersThroughTheirFiltersDespiteAFailure()
    {
        var raised = new GameEvent();
        var parent = Node.Spawn("Parent");
        // This listener comes first and throws on each raise, so the later ones prove that a
        // failure does not stop the event.
        parent.Add(new GameEventListener { Event = raised, Response = _ => Fail() });
        foreach (var type in Enum.GetValues<GameEventFilter.SimpleFilterType>())
        {
            var filter = new GameEventFilter { filterType = type };
            parent.Add(new GameEventListener { Event = raised, Filter = filter, Response = data => Calls.Add($"{type} {data}") });
        }

        raised.Once(_ => Calls.Add("once"));
        var child = Node.Spawn("Child", parent);
        // The sender is a child of the listeners' node, so of the filter types only FromChild lets
        // it through. The one-shot runs after the listeners, and only for the first raise.
        raised.Raise(child, 1);
        raised.Raise(child, 2);

        Assert.Equal(["FromChild 1", "once", "FromChild 2"], Calls);
    }

    [Fact]
    public void AKeyedListReportsRemovalsThenChangesThenTheListInKeyOrder()
    {
        var source = new R3.Subject<Score[]>();
        using var scores = new StreamListByElement<Score, string>(source, score => score.Name, EqualityComparer<Score>.Default);
        scores.OnRemoveElement += name => Calls.Add($"-{name}");
        scores.OnChangeElement += score => Calls.Add($"{score.Name}={score.Points}");
        scores.OnChangeList += list => Calls.Add(string.Concat(list.Select(score => score.Name)));
        // The handlers are attached first, and the subscription must exist before the source
        // sends, because a Subject does not repeat earlier values.
        scores.Subscribe();

        source.OnNext([new("c", 1), new("b", 1), new("a", 1)]);
        // Here b is missing, c has new points and a is equal to before. That gives "-b", then
        // "c=2", nothing for a, and finally the list sorted by key.
        source.OnNext([new("c", 2), new("a", 1)]);

        Assert.Equal(["c=1", "b=1", "a=1", "abc", "-b", "c=2", "ac"], Calls);
        Assert.Throws<KeyNotFoundException>(() => scores.ByKey("b"));
    }

    [Fact]
    public void FootstepsFallRightAndLeftInTurn()
    {
        var walker = Node.Spawn("Walker");
        walker.Add<FootStepsGenerator>().OnStep += (place, _) => Calls.Add(place.X > 0 ? "right" : "left");

        // A step falls for each full unit walked: none at 0.99, the first at 1.01 and the second
        // at 2.1. The host steps after each move so that the component sees the new position.
        foreach (var distance in new[] { 0, 0.99f, 1.01f, 2.1f })
        {
            walker.Position = new Vector3(0, 0, distance);
            Host.Step();
        }

        Assert.Equal(["right", "left"], Calls);
    }

    /// <summary>
    /// Gives the same answer whatever is requested, so no network is needed.
    /// </summary>
    private sealed record FixedAnswer(HttpResponse Response) : IHttp
    {
        public Task<HttpResponse> Send(HttpRequest request, HttpProgress? progress = null) => Task.FromResult(Response);
    }

    private readonly record struct Score(string Name, int Points) : IDeepCloneable<Score>
    {
        /// <summary>
        /// The struct is immutable and returned by value, so it is its own clone.
        /// </summary>
        Score IDeepCloneable<Score>.Clone() => this;
    }

    /// <summary>Fails each frame and logs it, error and exception, as the game's code does.</summary>
    private sealed class FailingEachFrame : Component
    {
        private readonly Logger logger = Logger.GetLogger("M").WithParams(("room", "3"));

        public int Frames { get; private set; }

        protected override void OnFrame()
        {
            // Counted before the failure, so that the number matches the error and exception pairs
            // logged.
            Frames++;
            try
            {
                Fail();
            }
            catch (InvalidOperationException exception)
            {
                logger.Error(exception, "the frame failed");
            }
        }
    }

    private sealed class Entry(int value) : IHeapItem<Entry>
    {
        public int Value => value;

        /// <summary>
        /// Written by the heap to remember where the item sits.
        /// </summary>
        public int HeapIndex { get; set; }

        /// <summary>
        /// Natural order, so the heap's first item is the one with the greatest value.
        /// </summary>
        public int CompareTo(Entry? other) => value.CompareTo(other!.Value);
    }
}
