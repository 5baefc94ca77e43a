using Tolmar.Conditions;

namespace Services.Loading.Resolver;

/// <summary>Registers the condition functions and the named conditions.</summary>
public sealed class ConditionsResolver
{
    [Resolver]
    public async Task<ConditionModule> InitConditions(ILoadingReport reporter, Runtime.Services services)
    {
        await ConditionsLoader.LoadAll(reporter.Report);
        return services.ConditionModule;
    }
}
