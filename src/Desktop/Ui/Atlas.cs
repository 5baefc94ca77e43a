using Engine;
using Raylib_cs;
using SkiaSharp;

namespace Desktop.Ui;

/// <summary>
/// A picture on a texture, in texels. The texture has y down, so the <see cref="Uv"/> rectangle, which starts at the picture's
/// lower left, has a negative height. The default region stands for plain white.
/// </summary>
internal readonly record struct Region(uint Texture, Rect Uv, int Width = 0, int Height = 0, Vector2 Origin = default)
{
    /// <summary>A part of the picture, between two corners given as fractions of it.</summary>
    public Region Part(Vector2 min, Vector2 max) => this with { Uv = Rect.FromMinMax(Uv.Min + Uv.Size * min, Uv.Min + Uv.Size * max) };
}

internal enum PictureKind
{
    Corner,
    Glow,
    Glyph,
    Sprite,
    Tile,
}

internal readonly record struct PictureKey(PictureKind Kind, int A = 0, int B = 0, int C = 0, int D = 0, string? Path = null);

/// <summary>Keeps whatever has been rasterised, packed into shelves on a few large textures. Colours are premultiplied.</summary>
internal sealed unsafe class Atlas
{
    private const int PageSize = 1024;
    private const int LargestPacked = 320;
    private const long TexelBudget = 24L * PageSize * PageSize;

    private readonly Dictionary<PictureKey, Region> regions = [];
    private readonly List<uint> textures = [];
    private readonly List<Shelf> shelves = [];
    private uint page;
    private int pageUsed;
    private long texels;

    public bool TryGet(in PictureKey key, out Region region) => regions.TryGetValue(key, out region);

    /// <summary>Paints a picture and keeps it, with a transparent texel all round so that its edges are smooth.</summary>
    public Region Add(in PictureKey key, int width, int height, Action<SKCanvas> paint, Vector2 origin = default)
    {
        var (texture, x, y, room) = Math.Max(width, height) > LargestPacked
            ? (NewTexture(width + 2, height + 2), 0, 0, new Vector2(width + 2, height + 2))
            : Pack(width + 2, height + 2);
        Upload(texture, x, y, width + 2, height + 2, canvas =>
        {
            canvas.Translate(1, 1);
            canvas.ClipRect(SKRect.Create(width, height));
            paint(canvas);
        });
        var uv = new Rect((x + 1) / room.X, (y + 1 + height) / room.Y, width / room.X, -height / room.Y);
        return regions[key] = new Region(texture, uv, width, height, origin);
    }

    /// <summary>Paints a picture on a texture of its own, so that it can repeat or have its edges drawn out.</summary>
    public Region AddTile(in PictureKey key, int width, int height, bool repeat, Action<SKCanvas> paint)
    {
        var texture = NewTexture(width, height, repeat);
        Upload(texture, 0, 0, width, height, paint);
        return regions[key] = new Region(texture, new Rect(0, 1, 1, -1), width, height);
    }

    /// <summary>Starts afresh when too much has piled up; what is still on screen is simply painted again.</summary>
    public void TrimToBudget()
    {
        if (texels > TexelBudget)
        {
            Clear();
        }
    }

    public void Clear()
    {
        textures.ForEach(Rlgl.UnloadTexture);
        textures.Clear();
        regions.Clear();
        shelves.Clear();
        (page, texels) = (0, 0);
    }

    private static void Upload(uint texture, int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        Rlgl.UpdateTexture(texture, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, (void*)bitmap.GetPixels());
    }

    private (uint Texture, int X, int Y, Vector2 Room) Pack(int width, int height)
    {
        var shelfHeight = (height + 7) / 8 * 8;
        var shelf = shelves.Find(shelf => shelf.Height == shelfHeight && shelf.Used + width <= PageSize) ?? NewShelf(shelfHeight);
        shelf.Used += width;
        return (shelf.Texture, shelf.Used - width, shelf.Y, new Vector2(PageSize));
    }

    private Shelf NewShelf(int height)
    {
        if (page == 0 || pageUsed + height > PageSize)
        {
            (page, pageUsed) = (NewTexture(PageSize, PageSize), 0);
        }

        shelves.Add(new Shelf(page, pageUsed, height));
        pageUsed += height;
        return shelves[^1];
    }

    private uint NewTexture(int width, int height, bool repeat = false)
    {
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        textures.Add(id);
        texels += width * height;
        return id;
    }

    private sealed record Shelf(uint Texture, int Y, int Height)
    {
        public int Used { get; set; }
    }
}
