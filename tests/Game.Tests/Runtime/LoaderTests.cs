/*
 * Checks the loader that runs an object's methods marked Resolver as start-up steps. A step's
 * parameters are its inputs and its return value is an input for others, matched by type and
 * optional tag. Run registers one object with a fresh Loader and awaits Execute, after which the
 * tests read the static LoadingStatus. Graph writes to the inherited Calls list, so the order of
 * entries there is the order in which steps really ran.
 */
using Services.Loading;

namespace Tests.RuntimeTests;

public sealed class LoaderTests : EngineTest
{
    private interface IShape;

    [Fact]
    public void StepsStartWhenTheirInputsAreReadyMatchedByTypeAndTag()
    {
        Run(new Graph(Calls));

        // Raw logs and then waits three frames, which lets Shape run before Finished. Finished
        // receives 2 and returns 3, hence "User 3 Circle".
        Assert.Equal(["Raw", "Shape", "Finished from 2", "User 3 Circle"], Calls);
        // The keys come in the order of declaration in Graph, although User runs last.
        Assert.Equal(["DC:User", "D:Finished", "DA:Raw", "D:MakeShape"], LoadingStatus.Status.Keys.Select(step => step.ToString()));
        Assert.All(LoadingStatus.Status.Values, status => Assert.IsType<ResolveStatusDone>(status));
    }

    /// <summary>
    /// The sole Circle step asks for an object, and this must be reported as a missing resolver,
    /// not as a circle. Of two failing steps, the message of the first is kept.
    /// </summary>
    [Theory]
    [InlineData(typeof(WantsBaseClass), "Not found resolver for System.Object []")]
    [InlineData(typeof(Circular), "Circle dependencies")]
    [InlineData(typeof(TwoFailures), "first")]
    public void ABrokenGraphStopsWithItsMessage(Type resolver, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => Run(Activator.CreateInstance(resolver)!)).Message);

    [Fact]
    public void AStepReportsItsOwnProgress()
    {
        var loader = new Loader();
        loader.Register(new Graph(Calls));
        // Execute is deliberately not awaited: Raw is still inside its frame wait, so its reported
        // 0.456 shows as 46%.
        _ = loader.Execute();

        var lines = LoadingStatus.Status.Select(entry => LoaderUI.GetDisplayLogStatus(entry.Key, entry.Value)).ToList();

        Assert.Contains("DA:Raw - 46%", lines);
        Assert.Contains("DC:User - <color=yellow>WAIT</color>", lines);
    }

    private void Run(object resolver)
    {
        var loader = new Loader();
        loader.Register(resolver);
        Host.Await(loader.Execute());
    }

    private sealed class Circle : IShape;

    private sealed class Graph(List<string> calls)
    {
        [Resolver]
        public void User(int finished, IShape shape) => calls.Add($"User {finished} {shape.GetType().Name}");

        /// <summary>
        /// The tag keeps the two int values apart: this step takes the tagged one and supplies the
        /// untagged one that User needs.
        /// </summary>
        [Resolver]
        public int Finished([Inject("raw")] int raw)
        {
            calls.Add($"Finished from {raw}");
            return raw + 1;
        }

        [Resolver("raw")]
        public async Task<int> Raw(ILoadingReport reporter)
        {
            calls.Add("Raw");
            reporter.Report(0.456f);
            await Frames.Skip(3);
            return 2;
        }

        [Resolver]
        public Circle MakeShape()
        {
            calls.Add("Shape");
            return new Circle();
        }
    }

    private sealed class WantsBaseClass
    {
        [Resolver]
        public Circle Make(object anything) => new();
    }

    private sealed class Circular
    {
        [Resolver]
        public int Hen(string egg) => 0;

        [Resolver]
        public string Egg(int hen) => "";
    }

    private sealed class TwoFailures
    {
        [Resolver]
        public void First() => throw new InvalidOperationException("first");

        [Resolver]
        public void Second() => throw new InvalidOperationException("second");
    }
}
