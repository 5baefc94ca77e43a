/*
 * Adds a texture and its ratio, which the setters write to field and material without comparing
 * them first.
 */
namespace UI;

/// <summary>A shadowed shape with a picture on its face.</summary>
public sealed class RndTexturedShadowed : RndShadowed
{
    public Texture? texture;
    public float textureRatio = 1;

    public Texture? Texture
    {
        get => texture;
        set => MatInstance.SetTexture("_Texture", texture = value);
    }

    public float TextureRatio
    {
        get => textureRatio;
        set => MatInstance.SetFloat("_TextureRatio", textureRatio = value);
    }

    public override void ApplyProps()
    {
        base.ApplyProps();
        Texture = texture;
        // Width over height, so 512 by 256 gives 2; the cast prevents integer division. With a
        // texture present this replaces a ratio set by hand.
        TextureRatio = texture is null ? textureRatio : (float)texture.Width / texture.Height;
    }
}
