namespace UI.Popup;

/// <summary>
/// The base of every popup: a component on a root of its own scene that takes an <typeparamref name="I"/> and answers with an
/// <typeparamref name="O"/>. Unless it unloads after closing, the same component serves every opening and keeps its fields.
/// </summary>
public abstract class Popup<O, I> : Component
{
    public Camera? cam;
    public Node? lights;

    /// <summary>An input component for running the scene by itself; its root stays inactive when the scene is used as a popup.</summary>
    public Component? eventSystem;

    public bool unloadAfterClose;
    public bool hideLootReceiver;
    public bool hideAll3DOutside;
    public bool turnOffLight;
    public bool ambientToBlack;
    public AudioEventRef? openSound;

    /// <summary>A popup calls this when its intro is over.</summary>
    protected Action DoAfterIntro = Nothing;

    public Camera? Cam => cam;

    public Component? EventSys => eventSystem;

    public bool UnloadAfterClose => unloadAfterClose;

    public bool HideLootReceiver => hideLootReceiver;

    public bool HideAll3DOutside => hideAll3DOutside;

    public bool TurnOffLight => turnOffLight;

    public bool AmbientToBlack => ambientToBlack;

    /// <summary>Whether the screen below is out of reach for as long as the popup is open, its intro and outro included.</summary>
    public virtual bool IsModal => true;

    public async Task<O> Show(I input, Action? afterInto)
    {
        DoAfterIntro = afterInto ?? Nothing;
        lights?.Active = true;
        try
        {
            var sounds = Runtime.SoundsManager.UI;
            sounds.PlaySoundByEvent(openSound is { IsSet: true } ? openSound : sounds.DefaultPopupOpenSound);
            return await Process(input);
        }
        finally
        {
            lights?.Active = false;
        }
    }

    /// <summary>Runs the intro, the interaction and the outro. Game time stands still meanwhile, so it waits in real time.</summary>
    protected abstract Task<O> Process(I input);

    private static void Nothing()
    {
    }
}
