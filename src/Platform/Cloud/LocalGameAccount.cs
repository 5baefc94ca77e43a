namespace Platform;

/// <summary>A game account that is always signed in; its auth code is its name.</summary>
public sealed class LocalGameAccount(Faults faults) : IGameAccount
{
    public string Name { get; set; } = "player";

    public async Task<string> RequestAuthCode(bool reauthenticate = false) => await faults.Works(Service.GameAccount) ? Name : "";
}
