namespace Services.Loading;

/// <summary>The table of every step's status, which the loading screen shows; an instance reports for one step.</summary>
public sealed class LoadingStatus : ILoadingReport
{
    private static readonly OrderedDictionary<IResolverInfo, IResolveStatus> status = [];

    private readonly IResolverInfo _dynamicResolver;

    static LoadingStatus() => Statics.OnReset(() =>
    {
        status.Clear();
        OnChange = null;
    });

    private LoadingStatus(IResolverInfo step) => _dynamicResolver = step;

    /// <summary>Raised when a step is registered, completes or fails; not for its progress.</summary>
    public static event Action<(IResolverInfo Node, IResolveStatus Status)>? OnChange;

    public static IReadOnlyDictionary<IResolverInfo, IResolveStatus> Status => status;

    public static LoadingStatus Factory(IResolverInfo step) => new(step);

    public static void RegisterResolver(IResolverInfo step) => Change(step, new ResolveStatusWait());

    public static void RegisterResolverDone(IResolverInfo step) => Change(step, new ResolveStatusDone());

    public static void RegisterResolverError(IResolverInfo step, Exception error) => Change(step, new ResolveStatusError(error));

    public void Report(float progress) => status[_dynamicResolver] = new ResolveStatusValue(progress);

    private static void Change(IResolverInfo step, IResolveStatus newStatus)
    {
        status[step] = newStatus;
        OnChange?.Invoke((step, newStatus));
    }
}
