namespace Engine;

/// <summary>Named data that lives outside scenes. Copies of a template share its assets instead of copying them.</summary>
public abstract class Asset : IShared
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}

/// <summary>Marks a plain class whose instances are shared, not copied, when something that refers to them is instantiated.</summary>
public interface IShared;

public static class AssetCopying
{
    /// <summary>A deep copy of the asset's own data; other assets and templates that it refers to stay shared.</summary>
    public static T Copy<T>(this T asset)
        where T : Asset => Cloner.Clone(asset);
}
