/*
 * Turns each placed glyph into one textured quad, taking its picture from the atlas or rasterising
 * it on first use. Paint makes the outline pass and the face pass over the same glyphs, so no
 * outline covers a neighbour's face. PaintGlyph picks the size, outline and sub-pixel phase that
 * form the atlas key, and Add draws a white picture from that key alone, leaving colour to the
 * quad.
 */
using Engine;
using Engine.Ui;
using SkiaSharp;

namespace Desktop.Ui;

/// <summary>Paints a label: first the outlines of all its glyphs, which sag a little to make a shadow, then their faces.</summary>
internal sealed class TextPainter(QuadBatch batch, Atlas atlas, SkiaFont font, PicturePainter pictures)
{
    /// <summary>Glyphs are rasterised at this many offsets within a pixel, which keeps small text both sharp and evenly spaced.</summary>
    private const int Phases = 3;

    private const float Sag = 0.55f;

    public void Paint(UiText text)
    {
        // White keeps the text's colour from being multiplied in twice; only the opacity carries
        // over.
        batch.Tint = new Vector4(1, 1, 1, batch.Alpha);
        if (text.Outline > 0)
        {
            foreach (ref readonly var glyph in text.Glyphs)
            {
                // The tint applies the opacity again, so at half opacity the outline keeps a
                // quarter and the faces half.
                PaintGlyph(glyph, text.Outline, text.OutlineColor.WithAlpha(text.OutlineColor.A * batch.Alpha * (glyph.Color?.A ?? 1)));
            }
        }

        foreach (ref readonly var glyph in text.Glyphs)
        {
            if (glyph.Icon is { } icon)
            {
                var side = glyph.Size * UiText.IconSize;
                // Centres the icon on the height of a capital above the baseline.
                pictures.Paint(icon, new Rect(glyph.Position.X, glyph.Position.Y + (glyph.Size * font.CapHeight - side) / 2, side, side));
            }
            else
            {
                // The tint already holds the text's alpha, hence the 1.
                PaintGlyph(glyph, 0, glyph.Color ?? text.Color.WithAlpha(1));
            }
        }
    }

    private void PaintGlyph(in PlacedGlyph glyph, float outline, Color color)
    {
        if (glyph.CodePoint is <= ' ' or '\u2009')
        {
            return;
        }

        var (pen, phase) = (glyph.Position, 0);
        if (batch.IsPixelExact)
        {
            var pixel = batch.ToPixels(pen);
            // With three phases, x = 10.4 gives 31 steps: column 10, phase 1. At 10.9 it gives 33:
            // column 11, phase 0. Floor keeps the phase within 0 to 2 left of zero too.
            var steps = MathF.Round(pixel.X * Phases);
            var column = MathF.Floor(steps / Phases);
            phase = (int)(steps - column * Phases);
            pen = batch.FromPixels(new Vector2(column, MathF.Round(pixel.Y)));
        }

        // Sizes are keyed in quarter texels, from 2 to 500 texels: size 20 at density 1.5 gives
        // 120, and an outline of 0.1 then gives 12, or 3 texels.
        var quarterSize = Math.Clamp((int)MathF.Round(glyph.Size * batch.Density * 4), 8, 2000);
        var key = new PictureKey(PictureKind.Glyph, glyph.CodePoint, quarterSize, (int)MathF.Round(outline * quarterSize), phase);
        var region = atlas.TryGet(key, out var known) ? known : Add(key);
        // Off the grid, dividing by the rounded size cancels rounding and clamping, so the glyph
        // keeps its true size.
        var texel = batch.IsPixelExact ? 1 / batch.Density : glyph.Size * 4 / quarterSize;
        var corner = pen + region.Origin * texel;
        batch.Quad(region, new Rect(corner.X, corner.Y, region.Width * texel, region.Height * texel), new Wash(color));
    }

    private Region Add(in PictureKey key)
    {
        var outline = key.C / 4f;
        var shift = (float)key.D / Phases;
        using var path = font.PathOf(key.A, key.B / 4f);
        var ink = SKRect.Inflate(path.Bounds, outline + 1, outline + 1);
        // Whole texels around the ink, its one-texel margin for soft edges, the phase shift and
        // the sagging outline.
        var box = SKRectI.Ceiling(new SKRect(ink.Left + shift, ink.Top, ink.Right + shift, ink.Bottom + outline * Sag), outwards: true);
        // The path is disposed when this method returns, so Rasterise must run during this call.
        // Negating the bottom turns Skia's y down into y up.
        return atlas.Add(key, box.Width, box.Height, Rasterise, new Vector2(box.Left, -box.Bottom));

        void Rasterise(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            // Half of a stroke falls outside the contour, so twice the outline is needed. The
            // second stroke, lowered by the sag, makes the shadow.
            if (outline > 0)
            {
                (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, outline * 2, SKStrokeJoin.Round);
                canvas.DrawPath(path, paint);
                canvas.Translate(0, outline * Sag);
                canvas.DrawPath(path, paint);
            }
        }
    }
}
