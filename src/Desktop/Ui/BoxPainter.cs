/*
 * Builds a panel from back to front: lip, face, glow, gloss, rim and outline. Paint snaps the area
 * to the screen and works out the widths, and nearly every layer then goes through Inset, which
 * shrinks the shape and hands it to NineSlice. NineSlice takes its corner picture from the atlas,
 * rasterising it on first use, and emits quads to the batch. Only the glow differs, being one soft
 * picture stretched over the face. Y points up, and radii run top left, top right, bottom right,
 * bottom left.
 */
using Engine;
using Engine.Ui;
using SkiaSharp;

namespace Desktop.Ui;

/// <summary>Paints a rounded panel in layers, each a nine-slice of a white corner that was rasterised at its size on screen.</summary>
internal sealed class BoxPainter(QuadBatch batch, Atlas atlas)
{
    private const int GlowTexels = 128;

    /// <summary>From this many pixels on, an untextured middle saves more than its draw call costs.</summary>
    private const float LargeMiddle = 12000;

    public void Paint(in BoxStyle style, Rect area)
    {
        area = batch.Snap(area);
        var outline = style.OutlineColor.A > 0 ? WholePixels(style.Outline) : 0;
        var lip = WholePixels(Math.Min(style.Lip, area.Height / 2));
        var face = new UiPadding(0, 0, 0, lip).Shrink(area);
        if (lip > 0)
        {
            // The lip is the face's shape moved down, so it only shows below the height at which
            // the lower corners begin to curve. With a face 40 high and lower radii of 10, nothing
            // of it is painted more than 10 above the face's bottom.
            using var belowFace =
                batch.Cut(new Vector2(0, face.Y + Math.Min(face.Height / 2, Math.Max(style.Radii.Z, style.Radii.W))), -Vector2.UnitY);
            Outlined(new UiPadding(0, lip, 0, 0).Shrink(area), style, outline, new Wash(style.LipColor));
        }

        var wash = new Wash(style.Top, style.Bottom, face.Min + face.Size * style.From, face.Min + face.Size * style.To);
        // The fill reaches halfway under the outline, which is painted last, so no gap opens
        // between their smoothed edges.
        Inset(face, style.Radii, outline / 2, wash);
        Glow(style, new UiPadding(outline).Shrink(face));
        Gloss(style, face, outline);
        if (style.Rim > 0)
        {
            // The ring starts under the outline and is thicker by the part that gets covered. With
            // an outline of 4 and a rim of 2 it spans 2 to 6, and the outline leaves 4 to 6 in
            // view.
            Inset(face, style.Radii, outline / 2, new Wash(style.RimColor), WholePixels(style.Rim) + outline / 2);
        }

        Ring(face, style, outline);
    }

    /// <summary>
    /// Rounds a length to whole pixels, but keeps a positive one at least a pixel wide: at density
    /// 2, 0.1 becomes 0.5 units.
    /// </summary>
    private float WholePixels(float length) => length <= 0 ? 0 : Math.Max(1, MathF.Round(length * batch.Density)) / batch.Density;

    private void Outlined(Rect area, in BoxStyle style, float outline, in Wash wash)
    {
        Inset(area, style.Radii, outline / 2, wash);
        Ring(area, style, outline);
    }

    private void Ring(Rect area, in BoxStyle style, float outline)
    {
        if (outline > 0)
        {
            Inset(area, style.Radii, 0, new Wash(style.OutlineColor), outline);
        }
    }

    private void Gloss(in BoxStyle style, Rect face, float outline)
    {
        if (style.Gloss > 0)
        {
            var margin = Math.Min(face.Height * 0.07f, 12);
            // The shine stays in the upper part: on a face 100 high with no outline it begins 7
            // below the top and is 33 high.
            var shine = new UiPadding(outline + margin * 1.6f, outline + margin, outline + margin * 1.6f, face.Height * 0.6f).Shrink(face);
            Inset(batch.Snap(shine), style.Radii * 0.6f, 0, new Wash(Color.White.WithAlpha(style.Gloss)));
        }
    }

    private void Glow(in BoxStyle style, Rect face)
    {
        if (style.Glow.A <= 0)
        {
            return;
        }

        var key = new PictureKey(PictureKind.Glow);
        // The key has no size, so one white picture serves each glow; the wash colours it and the
        // quad stretches it.
        var glow = atlas.TryGet(key, out var known) ? known : atlas.Add(key, GlowTexels, GlowTexels, PaintGlow);
        var centre = face.Min + face.Size * style.GlowCentre;
        using var inside = batch.Cut(face);
        batch.Quad(glow, Rect.FromMinMax(centre - face.Size * style.GlowRadius, centre + face.Size * style.GlowRadius), new Wash(style.Glow));
    }

    private static void PaintGlow(SKCanvas canvas)
    {
        const int Stops = 16;
        // Alpha falls along half a cosine wave, from 255 in the middle through 127 halfway to 0 at
        // the rim, so the glow has no visible edge.
        var colors = Enumerable.Range(0, Stops + 1).Select(i => SKColors.White.WithAlpha((byte)(127.5 * (1 + Math.Cos(Math.PI * i / Stops)))));
        var middle = new SKPoint(GlowTexels / 2f, GlowTexels / 2f);
        using var shader = SKShader.CreateRadialGradient(middle, GlowTexels / 2f, [.. colors], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    /// <summary>A filled rounded rectangle, or a ring of some thickness, that lies some way inside an area.</summary>
    private void Inset(Rect area, Vector4 radii, float inset, in Wash wash, float thickness = 0)
    {
        area = new UiPadding(inset).Shrink(area);
        // Radii shrink along with the rectangle, which keeps the curves of nested layers
        // concentric.
        radii = Vector4.Max(radii - new Vector4(inset), Vector4.Zero);
        if (wash.IsInvisible || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        if (radii == new Vector4(radii.X))
        {
            NineSlice(area, radii.X, thickness, wash);
            return;
        }

        // A corner picture has a single radius, so unequal radii take four passes, each with its
        // own radius and cut to one quarter of the area.
        for (var corner = 0; corner < 4; corner++)
        {
            using var side = batch.Cut(area.Center, corner is 1 or 2 ? Vector2.UnitX : -Vector2.UnitX);
            using var half = batch.Cut(area.Center, corner < 2 ? Vector2.UnitY : -Vector2.UnitY);
            NineSlice(area, radii[corner], thickness, wash);
        }
    }

    private void NineSlice(Rect area, float radius, float thickness, in Wash wash)
    {
        var half = Math.Min(area.Width, area.Height) / 2;
        var slice = Math.Min(Math.Max(radius, thickness), half);
        var texels = Math.Clamp((int)MathF.Round(slice * batch.Density), 1, 256);
        // Up to 48 texels the slice is fitted to the texels, so that they match screen pixels.
        // Larger sizes round up to a multiple of 8, 50 becoming 56, so a growing panel needs fewer
        // pictures; the slice then keeps its length and the picture is scaled slightly.
        texels = texels > 48 ? (texels + 7) / 8 * 8 : texels;
        slice = texels > 48 ? slice : Math.Min(texels / batch.Density, half);
        var texel = slice / texels;
        var region = Corners(
            texels,
            radius >= thickness && radius > 0 ? texels : (int)(radius / texel),
            (int)MathF.Round(thickness / texel * 4));

        // The outer lines lie one texel out, in the picture's transparent border.
        ReadOnlySpan<float> xs = [area.X - texel, area.X + slice, area.Max.X - slice, area.Max.X + texel];
        ReadOnlySpan<float> ys = [area.Y - texel, area.Y + slice, area.Max.Y - slice, area.Max.Y + texel];
        // Positions in texels of the picture. The middle column has no width: it samples the line
        // between the two central texels, so stretching it shows no change. With 10 texels the
        // picture is 22 wide and the columns are -1 to 10, 11 to 11 and 12 to 23.
        ReadOnlySpan<float> from = [-1, texels + 1, texels + 2];
        ReadOnlySpan<float> to = [texels, texels + 1, region.Width + 1];
        for (var cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var piece = Rect.FromMinMax(new Vector2(xs[x], ys[y]), new Vector2(xs[x + 1], ys[y + 1]));
            var part = region.Part(new Vector2(from[x], from[y]) / region.Width, new Vector2(to[x], to[y]) / region.Width);
            if (cell != 4)
            {
                batch.Quad(part, piece, wash);
            }
            else if (thickness == 0)
            {
                batch.Quad(piece.Width * piece.Height * batch.Density * batch.Density > LargeMiddle ? default : part, piece, wash);
            }
        }
    }

    private Region Corners(int slice, int radius, int quarterThickness)
    {
        // Thickness is keyed in quarter texels, so 1.5 texels is stored as 6 and widths that round
        // alike share a picture.
        var key = new PictureKey(PictureKind.Corner, slice, radius, quarterThickness);
        return atlas.TryGet(key, out var region) ? region : AddCorners(key, slice * 2 + 2, radius, quarterThickness / 4f);
    }

    private Region AddCorners(in PictureKey key, int side, int radius, float thickness) => atlas.Add(key, side, side, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(side, side), radius, radius, paint);
        if (thickness > 0)
        {
            // Erasing a smaller rounded rectangle leaves a ring; the lower radius keeps its width
            // even round the corners.
            var inner = Math.Max(0, radius - thickness);
            paint.BlendMode = SKBlendMode.DstOut;
            canvas.DrawRoundRect(new SKRect(thickness, thickness, side - thickness, side - thickness), inner, inner, paint);
        }
    });
}
