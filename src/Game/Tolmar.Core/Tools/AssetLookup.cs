using Services;

namespace Tools;

public enum AssetLookupSource
{
    AssetBundle,
    Link,
}

/// <summary>Refers to a template or a data asset, either directly or by its name inside a content bundle.</summary>
public struct AssetLookup
{
    public AssetLookupSource source;
    public string? bundleName;
    public string? assetName;
    public Node? link;
    public Asset? so;

    public readonly string? name => source == AssetLookupSource.Link ? link?.Name : Path.GetFileNameWithoutExtension(assetName);

    /// <summary>The component of that type on the template.</summary>
    public readonly T? LoadAsset<T>()
        where T : class => Resolve(link)?.Get<T>();

    public readonly T? LoadDataAsset<T>()
        where T : Asset => (T?)Resolve(so);

    private readonly T? Resolve<T>(T? linked)
        where T : class =>
        source == AssetLookupSource.Link ? linked
        : bundleName != null && assetName != null ? AssetBundleLoader.LoadAsset<T>(bundleName, assetName)
        : null;
}
