namespace Tolmar.SharedLatestModules.CommonModule;

/// <summary>The log as the shared modules see it.</summary>
public interface ILogger
{
    void LogInformation(string message);

    void LogWarning(string message);

    void LogError(string message);
}
