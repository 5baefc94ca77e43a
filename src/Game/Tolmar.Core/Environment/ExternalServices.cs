namespace Environment;

/// <summary>The service endpoints of one build flavour. Addresses have no trailing slash.</summary>
public sealed class ExternalServices : Asset
{
    /// <summary>The base address of the remote settings folders and the content bundles.</summary>
    public string settings = "";

    public string firebaseDB = "";

    /// <summary>The base address of the game's backend.</summary>
    public string leaderboard = "";

    public string servicePassword = "";
    public GameSettingsUrls[] gameSettingsConfigurations = [];

    public static string ResourceName(bool isDevelopment) => "------- ExternalServices ------- " + (isDevelopment ? "DEV" : "PROD");

    public static ExternalServices Load(bool isDevelopment) =>
        Assets.Load<ExternalServices>(ResourceName(isDevelopment))
        ?? throw new InvalidOperationException($"The built-in resource {ResourceName(isDevelopment)} is missing");

    /// <summary>A named set of spreadsheets, each an export address or a spreadsheet key.</summary>
    public sealed class GameSettingsUrls
    {
        public string name = "";
        public string[] value = [];
    }
}
