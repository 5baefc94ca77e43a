/*
 * Paints image content as textured quads: sprites whole, sliced or swirled, particles, raw
 * textures and the textures laid over boxes. Paint chooses the way for an image, and RegionOf or
 * PaintTexture turns the size on screen into a key, so that the atlas rasterises an SVG only when
 * that size is new. Sizes here are in UI units, which the batch's density converts to pixels. The
 * atlas may be emptied between uses, so regions are looked up for each paint and not kept.
 */
using Engine;
using Engine.Drawing;
using Engine.Ui;

namespace Desktop.Ui;

/// <summary>Paints sprites, rasterised at the size they have on screen, and textures.</summary>
internal sealed class PicturePainter(QuadBatch batch, Atlas atlas, SvgLibrary svgs, Func<Texture, uint> textureId)
{
    private const int LargestSide = 2048;
    private const int SwirlCells = 12;

    private static readonly Wash Plain = new(Color.White);

    public void Paint(UiImage image, Sprite sprite, Rect area)
    {
        // Slices win over the other options: a sliced image ignores both its aspect setting and a
        // swirl material.
        if (image.Slices != default)
        {
            PaintSliced(sprite, batch.Snap(area), image.Slices);
            return;
        }

        if (image.PreserveAspect)
        {
            var own = svgs.SizeOf(sprite.Path);
            // The smaller ratio makes the whole picture fit: one of 100 by 50 in an area of 60 by
            // 60 is painted 60 by 30, centred.
            var size = own * Math.Min(area.Width / own.X, area.Height / own.Y);
            area = Rect.FromMinMax(area.Center - size / 2, area.Center + size / 2);
        }

        if (image.Material is { Shading: Shading.UiSwirl } swirl)
        {
            PaintSwirl(RegionOf(sprite, area.Size), area, swirl);
        }
        else
        {
            Paint(sprite, area);
        }
    }

    public void Paint(Sprite sprite, Rect area)
    {
        var region = RegionOf(sprite, area.Size);
        var exact = new Vector2(region.Width, region.Height) / batch.Density;
        // When rounding alone separates the picture from its area, it is painted at its own size
        // on whole pixels, one texel to a pixel, and stays sharp. Pictures rasterised in coarse
        // steps usually differ by more and are scaled to the area.
        if (batch.IsPixelExact && Vector2.Distance(exact, area.Size) * batch.Density < 1.5f)
        {
            var corner = batch.Snap(area.Center - exact / 2);
            area = Rect.FromMinMax(corner, corner + exact);
        }

        batch.Quad(region, area, Plain);
    }

    public void PaintParticles(UiParticles emitter)
    {
        // The shape is 1 wide and as high as the picture's proportions ask, so a particle's size
        // is its width: 64 by 32 gives (1, 0.5).
        var shape = emitter.Sprite is { } picture ? svgs.SizeOf(picture.Path) / svgs.SizeOf(picture.Path).X : Vector2.One;
        // One picture at the largest size serves all the particles, which scale it down. Without a
        // sprite the default region makes them plain white squares, tinted by their colour.
        var region = emitter.Sprite is { } sprite ? RegionOf(sprite, shape * emitter.Size.Max) : default;
        foreach (ref readonly var particle in emitter.Live)
        {
            // Rises from 0 at birth and falls back to 0 at death. With a fade of 0.25, progress
            // 0.1 and 0.9 both give 0.4. A twinkling particle applies this to its size, any other
            // to its alpha.
            var presence = emitter.Fade > 0 ? Math.Min(1, Math.Min(particle.Progress, 1 - particle.Progress) / emitter.Fade) : 1;
            var half = shape * particle.Size * (emitter.Twinkles ? presence : 1) / 2;
            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
            var (centre, right, up) = (particle.Position, new Vector2(cos, sin) * half.X, new Vector2(-sin, cos) * half.Y);
            var color = emitter.Twinkles ? particle.Color : particle.Color.WithAlpha(particle.Color.A * presence);
            batch.Quad(region, [centre - right - up, centre + right - up, centre + right + up, centre - right + up], new Wash(color));
        }
    }

    public void PaintRaw(UiRawImage image, Rect area)
    {
        if (image.Texture is { } texture)
        {
            PaintTexture(texture, image.UvRect, area);
        }
    }

    /// <summary>Lays the "_Texture" of a box material, if it has one, over the part of the face that is clear of the corners.</summary>
    public void PaintBoxTexture(Material material, in BoxStyle style, Rect area)
    {
        if (material.GetTexture("_Texture") is { } texture)
        {
            var margin = style.Outline + style.Radius * 0.3f;
            var face = new UiPadding(margin, margin, margin, margin + style.Lip).Shrink(area);
            // Compares the texture's proportions with the face's, so that the texture is cropped
            // around its middle and not distorted. With a ratio of 1 on a face of 200 by 100 the
            // excess is 0.5, and the texture shows its full width but only the middle half of its
            // height.
            var excess = material.GetFloat("_TextureRatio", 1) * face.Height / face.Width;
            var shown = Vector2.Min(Vector2.One, new Vector2(1 / excess, excess));
            PaintTexture(texture, Rect.FromMinMax((Vector2.One - shown) / 2, (Vector2.One + shown) / 2), face);
        }
    }

    /// <summary>
    /// Powers of two let nearby sizes share a tile: 100 pixels become 128, and anything above 512
    /// stays at 512.
    /// </summary>
    private static int TileSide(float pixels) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels, 16, 512));

    // Large pictures come in coarse steps, so that one whose rectangle is growing is not rasterised in every frame.
    private static int Side(float pixels)
    {
        // Up to 160 the size is exact; 161 already becomes 176.
        var side = Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);
        return side <= 160 ? side : (side + 15) / 16 * 16;
    }

    private void PaintTexture(Texture texture, Rect uv, Rect area)
    {
        if (texture.SvgPath is { } path)
        {
            // Gives the pixels that one whole tile covers: four repeats across 400 pixels want 100
            // each. The absolute value allows for mirrored coordinates.
            var wanted = area.Size * batch.Density / Vector2.Abs(uv.Size);
            // Repeating is part of the key because the wrap mode is set on the texture when it is
            // made.
            var key = new PictureKey(PictureKind.Tile, TileSide(wanted.X), TileSide(wanted.Y), texture.Repeats ? 1 : 0, Path: path);
            var tile = atlas.TryGet(key, out var known) ? known : AddTile(key);
            batch.Quad(tile.Part(uv.Min, uv.Max), area, Plain);
        }
        else if (textureId(texture) is not 0 and var id)
        {
            // On whole pixels, a view drawn at twice the size is shrunk by averaging, which smooths its edges.
            var size = Vector2.Round(area.Size * batch.Density) / batch.Density;
            batch.Quad(new Region(id, uv), batch.IsPixelExact ? new Rect(batch.Snap(area.Min), size) : area, Plain);
        }
    }

    private void PaintSliced(Sprite sprite, Rect area, UiPadding slices)
    {
        // A sprite that is sliced across one axis only is scaled to fit the other.
        var own = svgs.SizeOf(sprite.Path);
        var scale = slices.Total(UiAxis.Vertical) == 0 ? area.Height / own.Y : slices.Total(UiAxis.Horizontal) == 0 ? area.Width / own.X : 1;
        var region = RegionOf(sprite, own * scale);
        var (low, high) = (new Vector2(slices.Left, slices.Bottom), new Vector2(slices.Right, slices.Top));
        // Borders stop at the centre, so in a small area they meet and never overlap: with borders
        // of 15 on either side of a width of 20, both lines lie at 10 and the middle column is
        // empty.
        ReadOnlySpan<Vector2> lines =
        [
            area.Min,
            Vector2.Min(area.Min + low * scale, area.Center),
            Vector2.Max(area.Max - high * scale, area.Center),
            area.Max,
        ];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / own, Vector2.One - high / own, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var part = region.Part(new Vector2(shares[x].X, shares[y].Y), new Vector2(shares[x + 1].X, shares[y + 1].Y));
            batch.Quad(part, Rect.FromMinMax(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y)), Plain);
        }
    }

    private void PaintSwirl(Region region, Rect area, Material material)
    {
        // A step of 0.4 or less shows the picture fully, 0.7 half, and at 1 the loop below paints
        // nothing.
        var shown = Math.Clamp((1 - material.GetFloat("_Step")) / 0.6f, 0, 1);
        // Runs from no recolouring at a progress of 3 to the full saturation colour at -3.
        var recolour = Math.Clamp((3 - material.GetFloat("_TransitionProgress", 3)) / 6, 0, 1);
        var wash = new Wash(Color.Lerp(Color.White, material.GetColor("_SaturationColor"), recolour).WithAlpha(shown));
        var (angle, twirl) = (-float.DegreesToRadians(material.GetFloat("_Rotation", 0)), material.GetFloat("_Twirl", 0));
        // A quad has straight edges, so a twirl needs a grid of small ones to look curved, while a
        // plain rotation needs just one.
        var cells = twirl == 0 ? 1 : SwirlCells;
        for (var cell = 0; shown > 0 && cell < cells * cells; cell++)
        {
            var min = new Vector2(cell % cells, cell / cells) / cells;
            var max = min + new Vector2(1f / cells);
            batch.Quad(region.Part(min, max), [Twist(min), Twist(new Vector2(max.X, min.Y)), Twist(max), Twist(new Vector2(min.X, max.Y))], wash);
        }

        Vector2 Twist(Vector2 share)
        {
            var fromMiddle = share - new Vector2(0.5f);
            // The twirl is strongest in the middle and fades out at two thirds of the picture's
            // width, so the corners, about 0.71 away, only take the plain rotation. The offset is
            // scaled before turning, from half size when hidden to full size when shown.
            var turn = Matrix3x2.CreateRotation(angle + twirl * Math.Max(0, 1 - fromMiddle.Length() * 1.5f));
            return area.Center + Vector2.Transform(fromMiddle * area.Size * float.Lerp(0.5f, 1, shown), turn);
        }
    }

    private Region RegionOf(Sprite sprite, Vector2 size)
    {
        var key = new PictureKey(PictureKind.Sprite, Side(size.X * batch.Density), Side(size.Y * batch.Density), Path: sprite.Path);
        return atlas.TryGet(key, out var region) ? region : AddSprite(key);
    }

    /// <summary>
    /// The key carries all that painting needs: A and B are the size in texels. It is passed by
    /// value because a lambda cannot capture an in parameter.
    /// </summary>
    private Region AddSprite(PictureKey key) => atlas.Add(key, key.A, key.B, canvas => svgs.Paint(key.Path!, canvas, key.A, key.B));

    private Region AddTile(PictureKey key) =>
        atlas.AddTile(key, key.A, key.B, key.C == 1, canvas => svgs.Paint(key.Path!, canvas, key.A, key.B));
}
