using Tools.ObjectPool;

namespace Environment;

/// <summary>Names the object pools to fill at start-up.</summary>
public interface IPoolPresetProvider
{
    PoolPreset[] PoolPresets { get; }
}
