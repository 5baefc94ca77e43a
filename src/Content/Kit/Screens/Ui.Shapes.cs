/*
 * Builds panels and lights that are coloured through a component or a material instead of a
 * ready-made hue box. The two Shape overloads complete a shape that the caller has made and
 * overwrite its material and corner radius; the rounded family also gets its outline and gradient
 * points, but keeps the caller's colours. GradientCard goes through the first overload, while
 * RadialPanel and Aura assemble their own nodes.
 */
using Tolmar.Common;
using UI;
using UI.Gradient;
using UI.RadialRect;
using UI.UIElements;

namespace Content.Kit;

public static partial class Ui
{
    /// <summary>
    /// Handed to each shape of the rounded family as its protoMaterial, so a colour for one shape
    /// belongs on that shape and not here.
    /// </summary>
    private static readonly Material LinearBox = new(Shading.UiLinearBox);
    private static readonly Material RadialBox = new(Shading.UiRadialBox);

    /// <summary>A tile that code colours through its <see cref="GradientSupport"/>: the start colour is the light in its middle.</summary>
    public static Node GradientCard(float width, float height, params IEnumerable<Node?> children) =>
        Shape(new RndRadial { startColor = Theme.Grey.Light, endColor = Theme.Grey.Main }, width, height).WithChildren(children);

    /// <summary>Any shape of the rounded family, with the game's corners and outline. A linear one runs from top to bottom.</summary>
    public static Node Shape(RoundedRectngle shape, float width, float height)
    {
        // RndLinearShadowed also matches RndRadial, so it has to be excluded by name to get the
        // linear material. The radius is a fifth of the shorter side, up to 36: 100 by 100 gives
        // 20, 400 by 300 gives 36.
        var isRadial = shape is RndRadial and not RndLinearShadowed;
        (shape.protoMaterial, shape.radius) = (isRadial ? RadialBox : LinearBox, Math.Min(36, Math.Min(width, height) / 5));
        (shape.outerBorderWidth, shape.outerBorderColor) = (Theme.Outline, Theme.Ink);
        // Points are fractions of the box with y upwards. The radial end lies 0.62 from the
        // centre, beyond the bottom edge at 0.5, so the end colour is not fully reached there.
        if (shape is RndRadial gradient)
        {
            (gradient.startPoint, gradient.endPoint) = isRadial
                ? (new Vector2(0.5f), new Vector2(0.5f, -0.12f))
                : (new Vector2(0.5f, 1), new Vector2(0.5f, 0));
        }

        return Panel(null, width, height).Named("Shape").With(shape);
    }

    /// <summary>One of the stand-alone rounded shapes, such as a <see cref="ProgressFilling"/>.</summary>
    public static Node Shape(MaterialRect shape, Color color, float width, float height)
    {
        (shape.originalMat, shape.radius) = (new Material(Shading.UiLinearBox, color), new Vector4(Math.Min(36, height / 2)));
        // The corner radius set above is half the height up to 36, so a bar of 56 gets 28 and has
        // round ends.
        return Panel(null, width, height).Named("Shape").Ref(out shape.image).With(shape);
    }

    /// <summary>A <see cref="RadialRect"/>.</summary>
    public static Node RadialPanel(Tone tone, float width, float height)
    {
        var gradient = new RasterRadialGradient();
        var panel = new RadialRect
        {
            gradient = gradient,
            backgroundColor = tone.Main,
            foregroundColor = tone.Light,
            outerBorderColor = Theme.Ink,
            innerBorderColor = tone.Light,
            spritesByRadius = [.. Enum.GetValues<RectRadius>().Select(SpritesOf)],
        };
        // Takes the pictures for the radius the component starts with, so the first look agrees
        // with its own table.
        var (_, face, inner, outer) = SpritesOf(panel.radius);
        var node = Area(
            width,
            height,
            Image(face).Ref(out panel.mask).Ref(out gradient.background),
            Image(Theme.Glow).Ref(out gradient.foreground),
            Image(inner).Ref(out panel.innerBorder),
            Image(outer).Stretch(-4.5f).Ref(out panel.outerBorder)).Named("RadialPanel").With(panel, gradient);
        // Comes last, when the Ref calls have filled in the mask, the borders and both gradient
        // images.
        panel.Build();
        return node;

        static SpriteRadiusConfig SpritesOf(RectRadius size)
        {
            // Enum values 0, 1 and 2 give radii of 12, 22 and 32. The outer frame gets 5 more
            // because its image reaches 4.5 past the panel on each side, which keeps the corners
            // parallel.
            var radius = 12 + 10 * (int)size;
            return new(
                size,
                new Box(Theme.Flat(Color.White, radius)),
                new Box(Theme.Frame(Color.White, radius, 8)),
                new Box(Theme.Frame(Color.White, radius + 5, 8)));
        }
    }

    /// <summary>A breathing round light, which code recolours through its <see cref="RadialGradientSequenceAnimation"/>.</summary>
    public static Node Aura(Color color, float size) => Area(size, size).Named("Aura").With(
        new UiImage { Material = new Material(Shading.UiRadialGradient).SetColor("_ColorA", color).SetFloat("_Slide", 0.41f) },
        new RadialGradientSequenceAnimation());
}
