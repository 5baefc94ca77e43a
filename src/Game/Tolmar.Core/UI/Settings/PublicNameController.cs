using Services;

/// <summary>Lets the player edit the name that leaderboards show.</summary>
public sealed class PublicNameController : Component
{
    public UiTextInput input = null!;

    private IDisposable? nameSub;

    public void OnChange() => Runtime.ProfileData.ChangeName(input.Text);

    protected override void OnEnable() => Runtime.ProfileData.GetProfile();

    protected override void OnStart() => nameSub = Runtime.ProfileData.Profile.Subscribe(ShowName, executeImmediately: true);

    protected override void OnDestroy() => nameSub?.Dispose();

    private void ShowName(Profile profile)
    {
        if (profile != default)
        {
            input.Text = profile.publicName ?? "";
        }
    }
}
