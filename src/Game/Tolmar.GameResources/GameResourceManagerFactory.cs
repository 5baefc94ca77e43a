namespace Tolmar.GameResources;

public static class GameResourceManagerFactory
{
    /// <summary>A journal that reports to the validation endpoint and falls back to a file in the folder.</summary>
    public static IGameResourceManager CreateInstance(
        IStateProvider stateProvider,
        ILocalState localState,
        IHttpSender sender,
        IJsonConverter jsonConverter,
        string folder,
        string remoteAddress,
        Func<Task<string>> getAccessToken)
    {
        var remote = new RemoteBackend(
            async () => $"{remoteAddress}/api/v1/resources/validation?access_token={await getAccessToken()}", sender, jsonConverter);
        return new DefaultManager([remote, new LocalStorageBackend(jsonConverter, folder)], stateProvider, localState);
    }
}
