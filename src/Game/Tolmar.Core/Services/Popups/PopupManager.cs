using System.Reflection;
using Tools;
using UI.Popup;

namespace Services;

/// <summary>
/// Opens popups, each a scene of its own that is loaded once and kept hidden between uses. Game time stands still while any is open.
/// The hub, the battle and the start-up each make their own manager; one is current at a time.
/// </summary>
public sealed class PopupManager : IDisposable
{
    private static PopupManager? instance;

    private readonly Dictionary<int, PopupInfo> popups = [];

    /// <summary>By lower-case scene name: false while the scene loads, true once it is cached.</summary>
    private readonly Dictionary<string, bool> popupsLoaded = [];

    /// <summary>The loads in flight, so that every caller who needs the scene shares the result or the failure.</summary>
    private readonly Dictionary<string, Task<PopupInfo>> popupsAwait = [];

    /// <summary>One entry for each opening that has not closed, cached or not.</summary>
    private readonly List<PopupInfo> showing = [];

    private bool isDisposed;

    static PopupManager() => Statics.OnReset(() => instance = null);

    public static bool IsAnyPopupShowing => instance is { showing.Count: > 0 };

    /// <summary>The open popups, oldest first.</summary>
    public static IReadOnlyList<PopupInfo> Showing => instance?.showing ?? [];

    /// <summary>Shows the popup of class <typeparamref name="T"/> and gives its answer once it has closed.</summary>
    public static async Task<O> OpenPopup<T, I, O>(I data)
        where T : Popup<O, I>
    {
        var manager = instance ?? throw new InvalidOperationException("Call OpenPopup without context");
        var loading = manager.InitPopup(typeof(T).GetCustomAttribute<SceneNameAttribute>()?.Name ?? typeof(T).Name);

        // Until the popup is there to cover it, a quick second tap would reach the screen below.
        UiInput.HoldDuring(UntilShown(loading)).Forget();
        var info = await loading;
        if (manager.isDisposed)
        {
            throw new OperationCanceledException($"The scene that asked for '{info.Name}' is gone");
        }

        var popup = GetComponentInScene<Popup<O, I>>(info.RootComponents)
            ?? throw new InvalidOperationException($"No root of the scene '{info.Name}' carries a {typeof(T).Name}");
        if (popup.UnloadAfterClose)
        {
            manager.popups.Remove(info.Handler);
            manager.popupsLoaded.Remove(info.Name);
        }

        var stage = new PopupStage();
        Time.Scale = 0;
        manager.showing.Add(info);
        try
        {
            stage.Prepare(popup);
            foreach (var root in info.RootComponents.Where(root => root.IsAlive() && root != popup.EventSys?.Node))
            {
                root.Active = true;
            }

            info.IsActive = true;
            return await popup.Show(data, stage.AfterIntro);
        }
        catch (Exception error) when (error is not OperationCanceledException && !popup.IsAlive())
        {
            // A scene change took the popup away half-way, and with it everything that it still had to touch.
            throw new OperationCanceledException($"The popup '{info.Name}' went with its scene", error);
        }
        finally
        {
            manager.Close(info, stage, popup.UnloadAfterClose);
        }
    }

    public async Task InitForMain(Action? callback)
    {
        await Preload(
            Constants.SceneNames.ChestSlotDetails,
            Constants.SceneNames.UI_PassiveIncomePopup,
            Constants.SceneNames.EquipmentDetails,
            Constants.SceneNames.EquipmentUpgrade);
        callback?.Invoke();
    }

    public Task InitForBattle() =>
        Preload(Constants.SceneNames.ChooseAbility, Constants.SceneNames.LuckySpinPopup, Constants.SceneNames.UI_TraderDialogue);

    public void InitForLoading() => instance = this;

    /// <summary>The cached scenes go with the scene change that follows, and so does a popup that is still open.</summary>
    public void Dispose()
    {
        (instance, isDisposed) = (null, true);
        if (showing.Count > 0)
        {
            Time.Scale = 1;
        }
    }

    private static async Task UntilShown(Task loading)
    {
        await loading;
        await Frames.EndOfFrame();
    }

    private static X? GetComponentInScene<X>(Node[] roots)
        where X : class => roots.Where(root => root.IsAlive()).Select(root => root.Get<X>()).OfType<X>().FirstOrDefault();

    private Task Preload(params string[] names)
    {
        instance = this;
        return Task.WhenAll(names.Select(InitPopup).ToArray());
    }

    private async Task<PopupInfo> InitPopup(string name)
    {
        name = name.ToLowerInvariant();
        if (!popupsLoaded.TryGetValue(name, out var isCached))
        {
            var load = Scenes.Load(name, SceneMode.Additive);
            popupsLoaded[name] = false;
            popupsAwait[name] = CacheWhenLoaded(name, load);
        }

        return isCached ? popups.Values.First(cached => cached.Name == name) : await popupsAwait[name];
    }

    private async Task<PopupInfo> CacheWhenLoaded(string name, SceneOperation load)
    {
        try
        {
            await load;
            var info = popups[load.Scene!.Handle] = new PopupInfo(name, [.. load.Scene.Roots], load.Scene.Handle);
            info.Hide();
            popupsLoaded[name] = true;
            return info;
        }
        catch
        {
            popupsLoaded.Remove(name);
            throw;
        }
        finally
        {
            popupsAwait.Remove(name);
        }
    }

    private void Close(PopupInfo info, PopupStage stage, bool unload)
    {
        showing.Remove(info);
        info.IsActive = showing.Contains(info);
        if (!IsAnyPopupShowing)
        {
            Time.Scale = 1;
        }

        stage.Restore();

        // A popup that was opened again while it was showing stays until its last opening closes.
        if (!info.IsActive)
        {
            info.Hide();
        }

        if (unload && Scenes.All.FirstOrDefault(scene => scene.Handle == info.Handler) is { } loaded)
        {
            Scenes.Unload(loaded);
        }
    }

    /// <summary>A loaded popup scene.</summary>
    public sealed record PopupInfo(string Name, Node[] RootComponents, int Handler)
    {
        public bool IsActive { get; set; }

        internal void Hide()
        {
            foreach (var root in RootComponents)
            {
                root.Active = false;
            }
        }
    }
}
