using Environment;

namespace Services.Loading.Resolver;

/// <summary>Prepares the shaders behind the loading screen, where a hitch does not show.</summary>
public sealed class ShadersInitialization
{
    [Resolver]
    public void PrewarmShaders([Inject(ResourceResolver.Raw)] ConstantGameSettings settings)
    {
        foreach (var collection in settings.prewarmShaderCollections)
        {
            collection.WarmUp();
        }
    }
}
