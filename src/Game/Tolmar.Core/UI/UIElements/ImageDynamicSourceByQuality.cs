namespace UI.UIElements;

/// <summary>Swaps in textures of twice the resolution, except at the lowest graphics quality.</summary>
public sealed class ImageDynamicSourceByQuality : Component
{
    public Texture? textureX2;
    public RenderTexture? renderTextureX2;

    protected override void OnCreate()
    {
        if (Lighting.Quality >= 1)
        {
            Node.Get<UiRawImage>()?.Texture = textureX2;
            Node.Get<Camera>()?.Target = renderTextureX2;
        }
    }
}
