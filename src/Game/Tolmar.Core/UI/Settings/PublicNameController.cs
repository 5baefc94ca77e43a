using Environment;
using Services;

/// <summary>Lets the player edit the name that leaderboards show.</summary>
public sealed class PublicNameController : Component
{
    public UiTextInput input = null!;

    private IDisposable? nameSub;
    private IDisposable? loadingSub;

    private static ProfileData Profiles => Runtime.ProfileData;

    /// <summary>A blank name is never sent: the field gets the saved name back, as it does when the backend refuses one.</summary>
    public void OnChange()
    {
        if (input.Text.Trim() is not { Length: > 0 } name)
        {
            ShowName(Profiles.Profile.Value);
            return;
        }

        Profiles.ChangeName(name);
    }

    protected override void OnEnable() => Profiles.GetProfile();

    protected override void OnStart()
    {
        nameSub = Profiles.Profile.Subscribe(ShowName, executeImmediately: true);
        loadingSub = Profiles.Loading.Subscribe(loading =>
        {
            if (!loading)
            {
                ShowName(Profiles.Profile.Value);
            }
        }, executeImmediately: false);
    }

    protected override void OnDestroy()
    {
        nameSub?.Dispose();
        loadingSub?.Dispose();
    }

    private void ShowName(Profile profile)
    {
        if (profile != default)
        {
            input.Text = profile.publicName ?? "";
        }
    }
}
