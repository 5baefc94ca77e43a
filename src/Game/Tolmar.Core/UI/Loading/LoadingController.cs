/*
 * Activates the error panel and puts the given message, unchanged, into its text.
 */
namespace UI;

/// <summary>Shows why the start-up failed.</summary>
public sealed class LoadingController : Component
{
    public Node errorPanel = null!;
    public UiText errorText = null!;

    public void SetError(string error)
    {
        errorPanel.Active = true;
        errorText.Text = error;
    }
}
