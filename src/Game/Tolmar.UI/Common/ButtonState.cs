/*
 * Passes the disabled state on to the button's theme and its input.
 */
namespace Tolmar.UI.Common;

public enum ButtonStateInternal
{
    Initial,
    Default,
    Disabled,
    Highlighted,
}

/// <summary>The state of a button; a disabled one is grey and takes no input.</summary>
public sealed class ButtonState : StateTimelinedMonobehaviour<ButtonStateInternal>
{
    public ButtonTheme theme = null!;
    public UiButton button = null!;

    /// <summary>
    /// Initial is replaced by Default; any other state is applied again by force.
    /// </summary>
    protected override void OnStart() => SetStateForce(State == ButtonStateInternal.Initial ? ButtonStateInternal.Default : State);

    protected override void OnSetState(ButtonStateInternal prevState, ButtonStateInternal nextState)
    {
        // Only entering or leaving Disabled matters here, so a change from Default to Highlighted
        // touches neither theme nor button.
        if (nextState == ButtonStateInternal.Disabled || prevState == ButtonStateInternal.Disabled)
        {
            theme.Grayscale = nextState == ButtonStateInternal.Disabled;
            button.Interactable = !theme.Grayscale;
        }
    }
}
