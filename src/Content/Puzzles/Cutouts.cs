using System.Globalization;
using System.Xml.Linq;
using Content.Kit;
using Minigames;

namespace Content.Puzzles;

/// <summary>
/// The flat art under "Icons/puzzles". A picture's view box says where it lies: a hundred of its units are one of the world, and its
/// origin is the point that it is placed by, such as a figure's feet.
/// </summary>
internal static class Cutouts
{
    private const float UnitsPerWorld = 100;
    private const float LongestSide = 900;
    private const float Sharpness = 1.6f;
    private const float ShortestSide = 96;

    public static PuppetSkin.Piece Piece(string name, Color? tint = null)
    {
        var (sprite, box) = Assets.Shared($"Cutouts/{name}", () => Load(name));
        return new PuppetSkin.Piece(sprite, box.Center / UnitsPerWorld, box.Size / UnitsPerWorld, tint ?? Color.White);
    }

    /// <summary>A node at the picture's origin, to place and scale.</summary>
    public static Node Picture(string name, int order, Color? tint = null) => new Node(name).WithChildren(View(name, order, tint));

    /// <summary>The node that draws the picture, at the picture's centre.</summary>
    public static Node View(string name, int order, Color? tint = null)
    {
        var piece = Piece(name, tint);
        return new Node("Picture").Placed(piece.Centre.X, piece.Centre.Y, 0)
            .With(new SpriteView { Sprite = piece.Sprite, Size = piece.Size, Color = piece.Tint, Order = order });
    }

    /// <summary>Makes a part of the world, centred on its parent, take the pointer for the handlers above it.</summary>
    public static Node Grip(float width, float height) => WorldCanvas("Grip", 1 / UnitsPerWorld)
        .WithChildren(Ui.Image(null).Tint(Color.Clear).Solid().Size(width * UnitsPerWorld, height * UnitsPerWorld));

    /// <summary>A number on a dark capsule; <paramref name="height"/> is in world units.</summary>
    public static Node Number(float height, Color? capsule = null)
    {
        const float Tall = 84;
        var label = new WorldLabel();
        var back = Theme.Flat(capsule ?? Theme.Ink.WithAlpha(0.85f), Theme.FullRadius) with { Outline = 5, OutlineColor = Theme.Ink };
        var canvas = WorldCanvas("Canvas", height / Tall).Ref(out label.Canvas)
            .WithChildren(Ui.Row(0, Ui.Text(66).Ref(out label.Text)).Padded(20, 0).Backed((Box)back));
        label.Canvas.ReceivesInput = false;
        return new Node("Number").With(label).WithChildren(canvas);
    }

    private static Node WorldCanvas(string name, float scale) => new Node(name).With(new UiCanvas { Mode = UiCanvasMode.World }).Scaled(scale);

    private static Loaded Load(string name)
    {
        var sprite = Icons.Of($"puzzles/{name}");
        var viewBox = XDocument.Parse(ContentFiles.ReadText(sprite.Path)).Root!.Attribute("viewBox")!.Value;
        var numbers = Array.ConvertAll(viewBox.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture));
        var box = new Rect(numbers[0], -numbers[1] - numbers[3], numbers[2], numbers[3]);
        var longest = MathF.Max(box.Width, box.Height);
        var pixels = box.Size * Math.Clamp(Sharpness, ShortestSide / longest, LongestSide / longest);
        return new Loaded(sprite.Sized(pixels.X, pixels.Y), box);
    }

    private sealed record Loaded(Sprite Sprite, Rect Box);
}
