/// <summary>A data asset that holds run-time state, which disposal drops.</summary>
public class DisposableSO : Asset, IDisposable
{
    public virtual void Dispose()
    {
    }
}
