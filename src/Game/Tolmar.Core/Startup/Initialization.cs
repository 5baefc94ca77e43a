using Services.Loading;
using Services.Loading.Resolver;
using Tolmar.Common;
using Tolmar.Core.UI;
using UI;
using Utils;

/// <summary>Runs the start-up from the loading screen, which stays over the first scene until every step is done.</summary>
public sealed class Initialization : Component
{
    private const float StartDelay = 0.3f;
    private const float FadeDuration = 0.3f;

    private static readonly Logger _logger = Logger.GetLogger<Initialization>();

    public UiText debugLoadingStatusText = null!;
    public UiGroup loadingUI = null!;

    private LoadingController loadingController = null!;

    public async Task Execute()
    {
        Node.KeepAcrossScenes();
        var loader = CreateLoader();
        Node.Require<LoaderUI>().Watch(loader);
        try
        {
            App.IsLoading = true;
            await loader.Execute();
        }
        catch (Exception error)
        {
            _logger.Error(error, "Init failed");
            var failed = LoadingStatus.Status.Where(step => step.Value is ResolveStatusError).Select(step => step.Key.Name);
            loadingController.SetError($"Failed start in {string.Join(", ", failed)}");
            return;
        }
        finally
        {
            App.IsLoading = false;
        }

        await loadingUI.TweenAlpha(0, FadeDuration);
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        loadingController = Node.Require<LoadingController>();
        debugLoadingStatusText.Node.Active = App.IsDevelopment;
        LanguageChoice.Restore();
    }

    // Waiting through the scheduler also starts it, ahead of the first timed action of any step. Once the loading screen
    // has been drawn, the wait is spent building what the first steps read.
    protected override void OnStart()
    {
        Scheduler.AfterFrame(ResourceResolver.Prepare);
        Scheduler.AfterGameTime(() => Execute().Forget(), StartDelay, unscaled: true);
    }

    private Loader CreateLoader()
    {
        var loader = new Loader();
        loader.Register(new ResourceResolver());
        loader.Register(new AuthResolver());
        loader.Register(new PlayerStateResolver());
        loader.Register(new PoolsInitialization());
        loader.Register(new EnvResolver());
        loader.Register(new ShadersInitialization());
        loader.Register(new SettingsLoaderResolver(Node.Require<DebugLoadingSettings>()));
        loader.Register(new RuntimeResolver());
        loader.Register(new ConditionsResolver());
        loader.Register(new LoadingComplete());
        return loader;
    }
}
