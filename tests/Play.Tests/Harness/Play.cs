using System.Globalization;
using System.Runtime.CompilerServices;
using Content;
using Newtonsoft.Json.Linq;
using Platform;
using Services.Loading;
using Services.Loading.Resolver;
using Tools;

namespace Tests;

/// <summary>
/// The real game, content included, running without a window on a clock and a data folder of its own. Any error that the
/// game logs, and any text shown as its key, fails the test unless it was expected.
/// </summary>
public sealed partial class Play : IDisposable
{
    private readonly PlayOptions options;
    private readonly string folder = Directory.CreateTempSubdirectory("tolmar-play-").FullName;
    private readonly ErrorWatch errors = new();

    private Play(PlayOptions options)
    {
        this.options = options;
        Array.ForEach(options.ExpectedErrors, ExpectError);
        Boot();
        LoadingStatus.OnChange += ArrangeOnceStateIsMade;
    }

    public Host Host { get; private set; } = null!;

    public LocalPlatform Platform { get; private set; } = null!;

    public SteppedClock Clock => options.Clock;

    public PlayDevice Device { get; set; } = NewDevice?.Invoke() ?? new();

    /// <summary>Makes the device of each new game, when a test assembly wants to watch all of its games.</summary>
    public static Func<PlayDevice>? NewDevice { get; set; }

    /// <summary>Turns a text on screen back into the one that tests name, for games that play in another language.</summary>
    public static Func<string, string>? ReadBack { get; set; }

    public PlayerState State => Runtime.PlayerState;

    public GameServices Meta => GameServices.Instance;

    public int Coins => State.resources.coins;

    public int Gems => State.resources.gems;

    public int Energy => State.resources.energy;

    public string SceneName => Scenes.Active.Name;

    public bool IsLoading => Scenes.Find<Initialization>() != null;

    /// <summary>The expected errors that have been logged so far.</summary>
    public IReadOnlyList<string> Errors => errors.Seen;

    /// <summary>A fresh installation, at the start of its first battle.</summary>
    public static Play NewPlayer(int seed = 1) => NewPlayer(new PlayOptions { Seed = seed });

    /// <inheritdoc cref="NewPlayer(int)"/>
    public static Play NewPlayer(PlayOptions options)
    {
        var game = Launch(options);
        try
        {
            game.FinishLoading();
            return game;
        }
        catch
        {
            game.Close();
            throw;
        }
    }

    /// <summary>A player who is past the first battle and the tutorials, in the hub.</summary>
    public static Play InHub(Action<PlayerState>? arrange = null, int seed = 1) => InHub(new PlayOptions { Seed = seed, Arrange = arrange });

    /// <inheritdoc cref="InHub(Action{PlayerState}?, int)"/>
    public static Play InHub(PlayOptions options) => NewPlayer(options with
    {
        Arrange = (state => SkipOnboarding(state, options.WithTutorials)) + options.Arrange,
    });

    /// <summary>As <see cref="InHub(Action{PlayerState}?, int)"/>, with an empty scene in place of the hub: for tests of the rules.</summary>
    public static Play Rules(Action<PlayerState>? arrange = null, int seed = 1) => Rules(new PlayOptions { Seed = seed, Arrange = arrange });

    /// <inheritdoc cref="Rules(Action{PlayerState}?, int)"/>
    public static Play Rules(PlayOptions options) => InHub(options with
    {
        EditContent = (catalog => catalog.Remove(Constants.SceneNames.Main).AddScene(Constants.SceneNames.Main, EmptyHub)) + options.EditContent,
    });

    private static Node[] EmptyHub()
    {
        new Services.PopupManager().InitForLoading();
        return [];
    }

    /// <summary>A fresh installation before its first frame.</summary>
    public static Play Launch(PlayOptions options) => new(options);

    /// <summary>Lets errors whose text holds <paramref name="part"/> pass from now on.</summary>
    public void ExpectError(string part) => errors.Expect(part);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Device.Frame(Host);
            errors.ThrowIfAny();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * App.TargetFrameRate));

    /// <summary>Plays on until the condition holds, and fails after <paramref name="limit"/> seconds of real time in the game.</summary>
    public void WaitUntil(Func<bool> isOver, float limit = 30, [CallerArgumentExpression(nameof(isOver))] string what = "")
    {
        for (var deadline = Time.RealElapsed + limit; !isOver(); Step())
        {
            if (Time.RealElapsed > deadline)
            {
                Assert.Fail($"Waited {limit} s in '{SceneName}' for {what}. On screen: {string.Join(" | ", VisibleTexts())}");
            }
        }
    }

    public void Await(Task task, float limit = 30)
    {
        WaitUntil(() => task.IsCompleted, limit, "a task");
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, float limit = 30)
    {
        Await((Task)task, limit);
        return task.Result;
    }

    /// <summary>The first active component of that type, once there is one.</summary>
    public T WaitFor<T>(float limit = 10)
        where T : class
    {
        WaitUntil(() => Scenes.Find<T>() != null, limit, $"a {typeof(T).Name}");
        return Scenes.Find<T>()!;
    }

    public void FinishLoading()
    {
        Step();
        if (options.IsDevelopment)
        {
            Tap("Start game");
        }

        WaitUntil(() => !IsLoading, what: "the start-up");
    }

    /// <summary>Moves the wall clock on with the game open, and plays a few frames so that timers fire.</summary>
    public void Skip(TimeSpan span)
    {
        Clock.Advance(span);

        // Had the time really passed, the refresh loop would have kept up with it.
        if (Platform.Faults[Service.Time] == default)
        {
            TimeUtils.trustedUTCNow = Clock.UtcNow;
        }

        Step(3);
    }

    /// <summary>Minimises the game, which saves it, and comes back after that long.</summary>
    public void Away(TimeSpan span)
    {
        Host.SetPaused(true);
        Skip(span);
        Host.SetPaused(false);
        Step();
    }

    /// <summary>Closes the game as a player would and opens it again after that long.</summary>
    /// <param name="save">False ends the game as a crash does.</param>
    /// <param name="finishLoading">False stops on the loading screen, for instance to answer whether to continue a battle.</param>
    public void Restart(TimeSpan after = default, bool save = true, bool finishLoading = true)
    {
        if (save)
        {
            Host.SetPaused(true);
        }

        Host.Dispose();
        Clock.Advance(after);
        Boot();
        if (finishLoading)
        {
            FinishLoading();
        }
    }

    /// <summary>The parameters of each analytics event of that name so far, oldest first.</summary>
    public List<JObject> Events(string name) =>
        [.. Platform.AppAnalytics.Records.Where(record => (string?)record["name"] == name).Select(record => (JObject)record["parameters"]!)];

    public void Dispose()
    {
        CheckPictures();
        Close();
        errors.ThrowIfAny();
    }

    private static void SkipOnboarding(PlayerState state, bool withTutorials)
    {
        state.onboardingData.isOnboardingPassed = true;
        if (!withTutorials)
        {
            foreach (var id in BalanceDataProvider.LoadBalanceData()!.allTutorialsBalanceData.tutorialsBalanceData.Keys)
            {
                state.allTutorialsData.allTutorials[id] = new TutorialData { isDone = true };
            }
        }
    }

    // Only the renderer would notice a picture that code asked for by a wrong name.
    private static void CheckPictures()
    {
        foreach (var image in Scenes.FindAll<UiImage>())
        {
            if (image.Sprite is { Path: not "" and var path } && !ContentFiles.Exists(path))
            {
                Log.Error($"Missing picture '{path}' on '{image.Node.Path}'");
            }
        }
    }

    private void Boot()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var catalog = GameContent.Build();
        options.EditContent?.Invoke(catalog);
        Host = new Host(new HostOptions
        {
            Catalog = catalog,
            Seed = options.Seed,
            Clock = Clock,
            IsDevelopment = options.IsDevelopment,
            AppId = options.AppId,
            DataDir = folder,
        });
        errors.Listen();
        Platform = LocalPlatform.Open(folder, options.Settings);
        options.EditPlatform?.Invoke(Platform);
        GameContent.Start(Platform);
    }

    // The new-player rules have just run, and the services are built a frame later.
    private void ArrangeOnceStateIsMade((IResolverInfo Node, IResolveStatus Status) change)
    {
        if (change is ({ Name: nameof(PlayerStateResolver.InitializationStateStorage) }, ResolveStatusDone))
        {
            var producer = LoadingStatus.Status.Keys.Single(step => step.ResultType == typeof(PlayerState));
            options.Arrange?.Invoke((PlayerState)producer.GetResult(producer)!);
        }
    }

    private void Close()
    {
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
