/*
 * Connects the toggles of a debug page to stored preferences, static flags and objects in the
 * scene. OnCreate loads each toggle before attaching its handler, so restoring a value does not
 * trigger it. The visible effects are therefore applied separately: the frame rate counter in
 * OnStart, and the action bar whenever a level has loaded.
 */
using Platform;
using Tolmar.Common;

namespace Develop.BattleDebug;

/// <summary>The page of switches. The action bar's and the frame rate's are stored; the others last for the process.</summary>
public sealed class DebugSettings : SubscribedComponent, IDebugPanelEvents
{
    private const string ActionBarKey = "debug.showDebugBattleAction";
    private const string FpsKey = "debug.fps";

    /// <summary>Lucky-spin drops complete at once, without an angel.</summary>
    public static bool skipGameplayStoppers;

    /// <summary>The minigames count as enabled.</summary>
    public static bool vuzaziresAlwaysOn;

    public UiToggle showDebugBattleAction = null!;
    public UiToggle showFPS = null!;
    public UiToggle ignoreTrustedTimeToggle = null!;
    public UiToggle skipGamePlayStoppersToggle = null!;
    public UiToggle vuzaziresAlwaysOnToggle = null!;
    public Node fpsPref = null!;

    private Node? fpsGO;

    /// <summary>
    /// Clears only the two flags of this class; TimeUtils.IgnoreTimeCheck belongs to another class
    /// and is not touched here.
    /// </summary>
    static DebugSettings() => Statics.OnReset(() => skipGameplayStoppers = vuzaziresAlwaysOn = false);

    /// <summary>
    /// The interface has a default body for closing but not for opening, so the method has to be
    /// declared even though the toggles need no refresh.
    /// </summary>
    public void OnPanelEnable()
    {
    }

    public void SyncShowFPS()
    {
        // Can be called repeatedly with the same setting: a counter that exists is kept, and after
        // it is destroyed the field is cleared so that switching on again makes a new one.
        if (showFPS.IsOn)
        {
            // Beside the panel, so that it stays when the panel slides away.
            fpsGO ??= fpsPref.Instantiate(Node.Parent?.Parent);
        }
        else
        {
            fpsGO?.Destroy();
            fpsGO = null;
        }

        Outside.Prefs.SetInt(FpsKey, showFPS.IsOn ? 1 : 0);
    }

    public void SyncShowDebugBattleAction()
    {
        // The bar lives in the battle scene and may be absent; the choice is stored all the same
        // and applied when a level loads.
        var bar = Scenes.Find<DebugBattleActions>();
        if (showDebugBattleAction.IsOn)
        {
            bar?.Show();
        }
        else
        {
            bar?.Hide();
        }

        Outside.Prefs.SetInt(ActionBarKey, showDebugBattleAction.IsOn ? 1 : 0);
    }

    protected override void OnCreate()
    {
        // With nothing stored, the default of 1 leaves the action bar switched on.
        Bind(showDebugBattleAction, Outside.Prefs.GetInt(ActionBarKey, 1) == 1, _ => SyncShowDebugBattleAction());
        Bind(showFPS, Outside.Prefs.GetInt(FpsKey) == 1, _ => SyncShowFPS());
        Bind(ignoreTrustedTimeToggle, TimeUtils.IgnoreTimeCheck, isOn => TimeUtils.IgnoreTimeCheck = isOn);
        Bind(skipGamePlayStoppersToggle, skipGameplayStoppers, isOn => skipGameplayStoppers = isOn);
        Bind(vuzaziresAlwaysOnToggle, vuzaziresAlwaysOn, isOn => vuzaziresAlwaysOn = isOn);
        subscriptions.Add(Runtime.EventService.Battle.LevelLoaded.Subscribe(SyncShowDebugBattleAction));
    }

    protected override void OnStart() => SyncShowFPS();

    private static void Bind(UiToggle toggle, bool isOn, Action<bool> onChange)
    {
        toggle.SetSilently(isOn);
        toggle.Changed += onChange;
    }
}
