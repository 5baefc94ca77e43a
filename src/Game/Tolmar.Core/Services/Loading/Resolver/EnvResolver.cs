using Tools;

namespace Services.Loading.Resolver;

/// <summary>Starts the services that need nothing else.</summary>
public sealed class EnvResolver
{
    [Resolver]
    public SOContext CreateSOContext() => new();

    [Resolver]
    public void InitSide()
    {
        // It lives on through its own scheduled refreshes.
        _ = new TrustedTimeService();
        Node.SpawnPersistent("[PerformanceService]").Add<PerformanceAnalytics>();
    }
}
