/*
 * Loads and renames the profile through one shared request path, and publishes the result and the
 * busy state as observable values.
 */
using Services;

namespace Environment;

/// <summary>The player's public profile. A request made while another is running is dropped.</summary>
public class ProfileData
{
    public ReactiveProperty<Profile> Profile { get; } = new();
    public ReactiveProperty<bool> Loading { get; } = new();

    public void Init()
    {
    }

    public void GetProfile() => Request(ProfileApi.GetProfile).Forget();

    public void ChangeName(string nextName) => Request(() => ProfileApi.ChangeName(nextName)).Forget();

    private async Task Request(Func<Task<Profile>> request)
    {
        if (Loading.Value)
        {
            return;
        }

        // Set before the first await, so a call made meanwhile is turned away; the finally block
        // clears it even when the request fails.
        Loading.Value = true;
        try
        {
            // A default result leaves the last known profile in place.
            if (await request() is var profile && profile != default)
            {
                Profile.Value = profile;
            }
        }
        finally
        {
            Loading.Value = false;
        }
    }
}
