namespace Engine.Drawing;

/// <summary>A texture that a camera draws into.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height)
    {
        Width = width;
        Height = height;
    }
}
