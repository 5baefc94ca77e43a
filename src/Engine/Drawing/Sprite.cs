using System.Collections.Concurrent;

namespace Engine.Drawing;

/// <summary>A vector picture, named by the path of its SVG among the content files.</summary>
public class Sprite : Asset
{
    private static readonly ConcurrentDictionary<string, Sprite> Known = new();

    protected Sprite(string path)
    {
        Path = path;
        Name = System.IO.Path.GetFileNameWithoutExtension(path);
    }

    public string Path { get; }

    /// <summary>The size it is meant to be shown at, in canvas units.</summary>
    public Vector2 Size { get; init; } = new(128, 128);

    /// <summary>The same picture, for materials, raw images and the world: a pixel for each unit of <see cref="Size"/>.</summary>
    public Texture Texture => field ??= new Texture { Name = Name, SvgPath = Path, Width = (int)Size.X, Height = (int)Size.Y };

    /// <summary>The same picture, meant for another size.</summary>
    public Sprite Sized(float width, float height) => new(Path) { Size = new Vector2(width, height) };

    /// <summary>The one shared sprite of a path such as "Icons/items/bow.svg".</summary>
    public static Sprite Of(string path) => Known.GetOrAdd(path, static key => new Sprite(key));
}
