/// <summary>The list of the assets that hold run-time state.</summary>
public sealed class SODisposer : Asset
{
    public List<DisposableSO> Disposables = [];

    private static SODisposer? m_instance;

    static SODisposer() => Statics.OnReset(() => m_instance = null);

    public static SODisposer? Instance => m_instance ??= Assets.Load<SODisposer>("SODisposer");
}
