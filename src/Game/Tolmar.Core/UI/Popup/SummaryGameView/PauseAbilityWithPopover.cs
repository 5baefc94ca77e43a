/*
 * A tap hides the explanation of another icon, shows this icon's own and starts a timer that hides
 * it again. The static currentPopover is what the icons share to know which explanation is open.
 * SetText only fills the popover, so it has to run before a tap for the text to be there.
 */
using Tolmar.UI;
using Utils;

namespace UI.Popup.SummaryGameView;

/// <summary>An ability's icon that explains itself for two seconds when tapped. Only one explanation is open at a time.</summary>
public sealed class PauseAbilityWithPopover : Component
{
    private const float ShownSeconds = 2;

    public UiImage Image = null!;
    public UiButton Button = null!;
    public Popover popover = null!;

    private IDisposable? popoverSub;

    static PauseAbilityWithPopover() => Statics.OnReset(() => currentPopover = null);

    public static Popover? currentPopover { get; private set; }

    public void SetSprite(Sprite? sprite) => Image.Sprite = sprite;

    public void SetText(string abilityID, bool switchToRight)
    {
        popover.Header = AbilityLocalizeFormatter.GetAbilityTitle(abilityID);
        popover.Text = AbilityLocalizeFormatter.GetAbilityDescription(abilityID);
        if (switchToRight)
        {
            popover.transformOrigin = Origin.BottomRight;
        }
    }

    protected override void OnCreate() => Button.Clicked += ReleaseOnClick;

    protected override void OnDestroy() => popoverSub?.Dispose();

    private void ReleaseOnClick()
    {
        if (currentPopover != popover)
        {
            // OnDestroy leaves the shared reference as it is, so it goes through OrNull before
            // use.
            currentPopover.OrNull()?.Hide();
        }

        currentPopover = popover;
        popover.Show();
        // A repeated tap restarts the time: tapped at 0 and 1.5 seconds, the popover closes at
        // 3.5, not at 2.
        popoverSub?.Dispose();
        popoverSub = Scheduler.AfterGameTime(Hide, ShownSeconds, unscaled: true);
    }

    private void Hide()
    {
        popover.Hide();
        // The timer of an icon still fires after another one has taken over, and must not clear
        // the other's entry.
        if (currentPopover == popover)
        {
            currentPopover = null;
        }
    }
}
