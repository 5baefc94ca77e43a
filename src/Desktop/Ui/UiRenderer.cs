using Engine;
using Engine.Drawing;
using Engine.Ui;

namespace Desktop.Ui;

/// <summary>Draws the canvases, flat and without depth, into the render target that is bound. It needs the window to exist.</summary>
public sealed class UiRenderer : IDisposable
{
    private readonly UiDrawList list = new();
    private readonly QuadBatch batch = new();
    private readonly Atlas atlas = new();
    private readonly SkiaFont font = new();
    private readonly BoxPainter boxes;
    private readonly PicturePainter pictures;
    private readonly TextPainter texts;
    private int paintedWidth;

    /// <param name="svgs">The game's pictures.</param>
    /// <param name="textureId">Gives the GL name of an engine texture, or 0 when it has none.</param>
    public UiRenderer(SvgLibrary svgs, Func<Texture, uint> textureId)
    {
        UiText.Font = font;
        boxes = new BoxPainter(batch, atlas);
        pictures = new PicturePainter(batch, atlas, svgs, textureId);
        texts = new TextPainter(batch, atlas, font, pictures);
    }

    /// <summary>The font goes in again, since a new host puts back the estimated one.</summary>
    public void BeginFrame()
    {
        UiText.Font = font;
        atlas.TrimToBudget();
    }

    /// <summary>Draws the world and camera canvases that a camera sees.</summary>
    public void Draw(Camera camera, UiViewport viewport) => Paint(list.Collect(camera), viewport);

    public void DrawOverlay(UiViewport viewport)
    {
        if (viewport.Width != paintedWidth)
        {
            paintedWidth = viewport.Width;
            atlas.Clear();
        }

        Paint(list.Collect(null), viewport);
    }

    public void Dispose()
    {
        batch.Dispose();
        atlas.Clear();
    }

    private void Paint(List<UiDrawItem> items, UiViewport viewport)
    {
        if (items.Count == 0)
        {
            return;
        }

        Occlusion.RemoveHidden(items);
        foreach (var item in items)
        {
            batch.Begin(item, viewport);
            Paint(item.Graphic);
        }

        batch.Flush(viewport);
    }

    private void Paint(UiGraphic graphic)
    {
        var area = graphic.Rect.Area;
        var material = graphic.Material;
        batch.Saturation = MaterialLooks.Saturation(material);
        batch.Additive = material?.Shading == Shading.Additive;
        switch (graphic)
        {
            case UiText text:
                texts.Paint(text);
                break;
            case UiParticles particles:
                pictures.PaintParticles(particles);
                break;
            case UiRawImage raw when area is { Width: > 0, Height: > 0 }:
                pictures.PaintRaw(raw, area);
                break;
            case UiImage { FillAmount: > 0 } image when area is { Width: > 0, Height: > 0 }:
                PaintFilled(image, area);
                break;
        }
    }

    private void PaintFilled(UiImage image, Rect area)
    {
        var amount = image.FillAmount * MaterialLooks.Percent(image.Material);
        if (amount >= 1)
        {
            PaintImage(image, area);
        }
        else if (image.Fill is UiFill.Clockwise or UiFill.Anticlockwise)
        {
            // A wedge is only convex up to half a turn, so a larger one is painted in two.
            var turn = image.Fill == UiFill.Clockwise ? 1 : -1;
            for (var from = 0f; from < amount; from += 0.5f)
            {
                using var start = batch.Cut(area.Center, SweepDirection(from, turn));
                using var end = batch.Cut(area.Center, -SweepDirection(Math.Min(amount, from + 0.5f), turn));
                PaintImage(image, area);
            }
        }
        else
        {
            var direction = image.Fill switch
            {
                UiFill.FromLeft => Vector2.UnitX,
                UiFill.FromRight => -Vector2.UnitX,
                UiFill.FromBottom => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            using var cut = batch.Cut(area.Center + direction * area.Size * (amount - 0.5f), -direction);
            PaintImage(image, area);
        }
    }

    /// <summary>The way that the tip of a clock's hand is moving after some share of a turn.</summary>
    private static Vector2 SweepDirection(float share, int turn) => new(turn * MathF.Cos(share * MathF.Tau), -MathF.Sin(share * MathF.Tau));

    private void PaintImage(UiImage image, Rect area)
    {
        if (MaterialLooks.BoxOf(image.Material) is { } style)
        {
            boxes.Paint(style, area);
            pictures.PaintBoxTexture(image.Material!, style, area);
        }
        else if (image.Sprite is Box box)
        {
            boxes.Paint(box.Style, area);
        }
        else if (image.Sprite is { } sprite)
        {
            pictures.Paint(image, sprite, area);
        }
        else if (!image.PreserveAspect)
        {
            batch.Quad(default, area, new Wash(Color.White));
        }
    }
}
