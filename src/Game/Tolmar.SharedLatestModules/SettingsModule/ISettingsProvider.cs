namespace Tolmar.SharedLatestModules.SettingsModule;

/// <summary>Hands the shared modules their view of the design data.</summary>
public interface ISettingsProvider
{
    Settings Read();
}
