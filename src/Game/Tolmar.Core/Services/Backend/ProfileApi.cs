using Newtonsoft.Json;
using Platform;

namespace Services;

/// <summary>The client of the backend's profile endpoints.</summary>
public static class ProfileApi
{
    public static async Task<Profile> GetProfile() => Decode(await BackendRequest.Send("GET", "/api/v1/profile"), "Failed to get profile");

    /// <summary>The name goes as typed; the backend accepts or refuses it.</summary>
    public static async Task<Profile> ChangeName(string nextName) =>
        Decode(await BackendRequest.Send("POST", "/api/v1/profile/name", JsonConvert.ToString(nextName)), "Failed to change name");

    private static Profile Decode(HttpResponse response, string failure)
    {
        var reply = BackendRequest.Decode(response, failure, Log.Error, DataReader.Deserialize<ProfileDTO>);
        return new Profile(reply.id, reply.public_name, reply.league);
    }
}
