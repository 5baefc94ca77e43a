namespace UI.UITools;

public static class ImageExtensions
{
    /// <summary>Makes a plain look-alike of an image under a container, and gives the source back.</summary>
    public static UiImage SpawnCopyOnCanvas(this UiImage source, Node container, out Node copy)
    {
        copy = Node.Spawn("Icon", container).With(new UiImage { Sprite = source.Sprite });
        copy.Rect.SizeDelta = source.Rect.SizeDelta;
        copy.LocalScale = source.Node.LocalScale;
        return source;
    }

    /// <summary>Sizes the image so that its sprite fits a box without distortion.</summary>
    public static void SetBoundingSize(this UiImage image, float maxWidth, float maxHeight)
    {
        if (image.Sprite is { Size: var size })
        {
            image.Rect.AnchorMax = image.Rect.AnchorMin;
            image.Rect.SizeDelta = size * Math.Min(maxWidth / size.X, maxHeight / size.Y);
        }
    }

    public static void SetBoundingSize(this UiImage image, float maxSize) => image.SetBoundingSize(maxSize, maxSize);

    /// <summary>Gives the image a copy of a material that it may change freely.</summary>
    public static Material UseCopyOf(this UiImage image, Material material) => image.Material = material.Copy();
}
