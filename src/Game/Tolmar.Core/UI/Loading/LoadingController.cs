namespace UI;

/// <summary>Shows why the start-up failed.</summary>
public sealed class LoadingController : Component
{
    public UiText errorText = null!;

    public void SetError(string error)
    {
        errorText.Node.Active = true;
        errorText.Text = error;
    }
}
