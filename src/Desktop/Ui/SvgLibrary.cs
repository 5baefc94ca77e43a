using System.Collections.Concurrent;
using Engine;
using SkiaSharp;
using Svg.Skia;

namespace Desktop.Ui;

/// <summary>
/// Parses each of the game's SVG pictures once and paints it at any size. One that is missing or damaged is logged and stays
/// blank.
/// </summary>
/// <param name="read">Gives the SVG text for the path of a sprite. It may be called on any thread.</param>
public sealed class SvgLibrary(Func<string, string> read)
{
    private readonly ConcurrentDictionary<string, Lazy<SKPicture>> documents = [];
    private readonly Dictionary<string, SKPicture?> pictures = [];

    /// <summary>Parses pictures ahead of their use. It may be called on any thread.</summary>
    public void Preload(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            _ = Document(path).Value;
        }
    }

    public Vector2 SizeOf(string path) => PictureOf(path)?.CullRect is { } box ? new Vector2(box.Width, box.Height) : Vector2.One;

    /// <summary>The picture as RGBA bytes that are not premultiplied, top row first.</summary>
    public byte[] Rasterise(string path, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(path, canvas, width, height);
        return bitmap.Bytes;
    }

    internal void Paint(string path, SKCanvas canvas, int width, int height)
    {
        if (PictureOf(path) is { } picture)
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    /// <summary>Only the drawing is kept: the document behind it is many times its size.</summary>
    private static SKPicture Parse(string text)
    {
        using var document = SKSvg.CreateFromSvg(text);
        var drawing = document.Picture ?? throw new InvalidDataException("It draws nothing");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
        return recorder.EndRecording();
    }

    private Lazy<SKPicture> Document(string path) => documents.GetOrAdd(path, _ => new Lazy<SKPicture>(() => Parse(read(path))));

    private SKPicture? PictureOf(string path)
    {
        if (!pictures.TryGetValue(path, out var picture))
        {
            try
            {
                picture = Document(path).Value;
            }
            catch (Exception error)
            {
                Log.Error($"Cannot draw the picture \"{path}\": {error.Message}");
            }

            pictures[path] = picture;
        }

        return picture;
    }
}
