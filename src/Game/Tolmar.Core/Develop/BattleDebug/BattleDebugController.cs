using Tolmar.Common;

namespace Develop.BattleDebug;

/// <summary>Slides the debug panel in and out, and stops game time while it is open.</summary>
public sealed class BattleDebugController : SubscribedComponent
{
    /// <summary>The room that the open panel leaves at its left, for its handle.</summary>
    public const float Margin = 65;

    private const float SlideSeconds = 0.3f;

    public UiRect panel = null!;
    public bool open;

    public void ToggleShow()
    {
        open = !open;
        Show(open, animate: true);
    }

    public void Show(bool value, bool animate)
    {
        var x = value ? Margin : panel.Width + Margin;
        Tween.KillAll(panel);
        if (animate)
        {
            panel.TweenAnchoredX(x, SlideSeconds);
        }
        else
        {
            panel.AnchoredPosition = panel.AnchoredPosition with { X = x };
        }

        Time.Scale = value ? 0 : 1;
        foreach (var page in Node.GetAllInChildren<IDebugPanelEvents>())
        {
            Log.Guard(value ? page.OnPanelEnable : page.OnPanelDisable);
        }
    }

    protected override void OnCreate()
    {
        Show(open, animate: false);
        subscriptions.Add(Runtime.EventService.DebugClose.Subscribe(() =>
        {
            open = false;
            Show(false, animate: true);
        }));
    }
}
