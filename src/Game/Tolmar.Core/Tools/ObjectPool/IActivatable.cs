namespace Tools.ObjectPool;

/// <summary>A pooled effect that restarts itself each time it is handed out.</summary>
public interface IActivatable
{
    void Activate();
}
