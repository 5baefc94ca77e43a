using Platform;

namespace Services.Loading.Resolver;

/// <summary>The outcome of the sign-in; both parts are missing when it failed.</summary>
public readonly record struct AuthInfo(string? Token, ICloudUser? User)
{
    // The generated text would print the token.
    public override string ToString() => User?.Id ?? "signed out";
}
