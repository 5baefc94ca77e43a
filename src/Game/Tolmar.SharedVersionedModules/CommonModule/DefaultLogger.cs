using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.SharedVersionedModules.CommonModule;

/// <summary>The silent logger that the shared modules use when they are given none.</summary>
public class DefaultLogger : ILogger
{
    public void LogInformation(string message)
    {
    }

    public void LogWarning(string message)
    {
    }

    public void LogError(string message)
    {
    }
}
