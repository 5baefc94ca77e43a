/*
 * Keeps one device copy for each texture asked for. IdOf and FramebufferOf both go through Use,
 * which loads a missing copy and stamps it with the current frame. EndFrame advances that count,
 * the only clock by which idle copies are found. A freed texture is loaded again at its next use,
 * so an id should be asked for anew rather than stored.
 */
using Desktop.Ui;
using Raylib_cs;
using Color = Engine.Color;

namespace Desktop.Rendering;

/// <summary>The device's copies of textures: premultiplied, with v = 0 at the bottom. Those left unused for a while are freed.</summary>
internal sealed unsafe class TextureCache(SvgLibrary svgs) : IDisposable
{
    private const int IdleFrames = 600;

    private readonly Dictionary<Texture, Entry> entries = [];
    private int frame;

    public uint IdOf(Texture texture) => Use(texture).Texture.Id;

    public uint FramebufferOf(RenderTexture texture) => Use(texture).Id;

    public void EndFrame()
    {
        if (++frame % IdleFrames == 0)
        {
            // Sweeps come only every 600 frames, so a copy goes after 601 to 1200 idle frames,
            // depending on when it was last used.
            FreeUnusedSince(frame - IdleFrames);
        }
    }

    public void Free(Texture? texture)
    {
        // The entry leaves the dictionary before its copy is unloaded, so a second call, or one
        // for a texture never loaded, does nothing.
        if (texture is null || !entries.Remove(texture, out var entry))
        {
            return;
        }

        if (texture is RenderTexture)
        {
            Raylib.UnloadRenderTexture(entry.Loaded);
        }
        else
        {
            Raylib.UnloadTexture(entry.Loaded.Texture);
        }
    }

    /// <summary>
    /// No frame stamp reaches this cut-off, so everything goes.
    /// </summary>
    public void Dispose() => FreeUnusedSince(int.MaxValue);

    private RenderTexture2D Load(Texture texture)
    {
        var loaded = texture is RenderTexture
            ? Raylib.LoadRenderTexture(texture.Width, texture.Height)
            : new RenderTexture2D { Texture = Upload(texture) };
        Raylib.SetTextureFilter(loaded.Texture, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(loaded.Texture, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        return loaded;
    }

    private Texture2D Upload(Texture texture)
    {
        var pixels = new uint[texture.Width * texture.Height];
        var topDown = texture.SvgPath is null ? null : svgs.Rasterise(texture.SvgPath, texture.Width, texture.Height);
        for (var i = 0; i < pixels.Length; i++)
        {
            // Rasterised pictures start with the top row, but the device copy starts with the
            // bottom one, so rows are flipped. In a 4 x 3 texture, pixel 0 reads byte 32, the
            // start of the last row. The texture's own pixels are taken in order, and white stands
            // in where there are none.
            var at = ((texture.Height - 1 - i / texture.Width) * texture.Width + i % texture.Width) * 4;
            var color = topDown is null ? texture.Pixels?[i] : Color.Bytes(topDown[at], topDown[at + 1], topDown[at + 2], topDown[at + 3]);
            pixels[i] = Vertex.Blend((color ?? Color.White).ToVector());
        }

        Image image;
        fixed (uint* data = pixels)
        {
            // The copy lives in Raylib's own memory, so it outlasts the pinned array, can be
            // regrown for mip levels and can be freed by UnloadImage.
            image = Raylib.ImageCopy(new Image
            {
                Data = data,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }

        // Left to a software device, the first mip levels would cost it a tenth of a second of shader compiling.
        if (texture.SvgPath is not null)
        {
            Raylib.ImageMipmaps(ref image);
        }

        var uploaded = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return uploaded;
    }

    private RenderTexture2D Use(Texture texture)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            entries[texture] = entry = new Entry(Load(texture));
        }

        entry.LastUsed = frame;
        return entry.Loaded;
    }

    private void FreeUnusedSince(int cutOff)
    {
        foreach (var (texture, entry) in entries)
        {
            if (entry.LastUsed < cutOff)
            {
                // Free removes from the dictionary being walked, which .NET allows for Remove;
                // adding an entry here would break the loop.
                Free(texture);
            }
        }
    }

    private sealed record Entry(RenderTexture2D Loaded)
    {
        public int LastUsed { get; set; }
    }
}
