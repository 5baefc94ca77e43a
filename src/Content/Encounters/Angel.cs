/*
 * Builds the node tree for the lucky spin's world model: a cherub with two beating wings and a
 * turning wheel, bobbing in place. Template makes the LuckySpinWorldModel first, because the Ref
 * calls further down write the nodes and collider they make into its fields; the model itself is
 * attached last, when those fields are filled. Body, Wing and Wheel each return a separate node,
 * so the flapping, the spinning and the bobbing run as clips of their own without disturbing one
 * another.
 */
using Content.Kit;
using Engine.Collision;

namespace Content.Encounters;

/// <summary>The cherub that brings a lucky spin into the arena.</summary>
public static class Angel
{
    private static readonly Paint Skin = 0xffd2a8;
    private static readonly Paint Robe = 0xfdf8ff;
    private static readonly Paint[] WheelHues = [0xe8434f, 0xffdf5e, 0x3384f0, 0x3cb843, 0x9447e8, 0xffa726];

    public static Node Template()
    {
        // Shared by X and Z, and opposed to the Y curve: 0.6 wide against 1.6 tall at the start,
        // 1.35 against 0.6 at time 0.72, and 1 on every axis at the end.
        var slim = Curve.Smooth((0, 0.6f), (0.55f, 0.7f), (0.72f, 1.35f), (0.88f, 0.92f), (1, 1));
        var crouch = Curve.Smooth((0, 1), (0.45f, 1.3f), (1, 0.4f));
        var angel = new LuckySpinWorldModel
        {
            flyInX = slim,
            flyInY = Curve.Smooth((0, 1.6f), (0.55f, 1.45f), (0.72f, 0.6f), (0.88f, 1.1f), (1, 1)),
            flyInZ = slim,
            flyAwayX = crouch,
            flyAwayY = Curve.Smooth((0, 1), (0.45f, 0.65f), (1, 1.9f)),
            flyAwayZ = crouch,
        };
        var (low, high) = (new Vector3(0, 0.15f, 0), new Vector3(0, 0.45f, 0));
        // The second half runs the same path backwards, so the loop closes without a jump after
        // 1.6 seconds.
        var figure = Body().WithChildren(Wing(1), Wing(-1), Wheel()).Turned(0, 180, 0)
            .Plays(Clip.Of(0.8f).Position(low, high, Ease.InOutSine).Then(0.8f).Position(high, low, Ease.InOutSine).Looping());
        return new Node("LuckySpinAngel")
            .WithChildren(
                new Node("Model").WithChildren(figure).Ref(out angel.model),
                Fx.Rising(ParticleLook.Star, 0xffe873, radius: 1, size: 0.4, perSecond: 10).Ref(out angel.dropFX))
            .With(new CapsuleCollider { IsTrigger = true, Radius = 1, Height = 3 }).Ref(out angel.collider)
            .With(angel);
    }

    private static Node Body() => new Sculpt()
        .Cylinder(Robe, (0, 0.55, 0), (1.05, 1.1, 0.95), taper: 0.5)
        .Ring(Paint.Gold, (0, 0.08, 0), 1.02, 0.12)
        .Ball(Skin, (0, 1.45, 0.02), (1.05, 0.95, 0.95))
        .Dome(0xffc83d, (0, 1.78, -0.08), (1.12, 0.5, 1))
        .Ball(0xffc83d, (0.1, 1.88, 0.34), 0.34)
        .Eyes((0.2, 1.52, 0.43), 0.24)
        .Mirrored(side => side.Limb(Robe, (0.3, 0.95, 0), (0.44, 0.65, 0.48), 0.24).Ball(Skin, (0.44, 0.62, 0.56), 0.22))
        .Ring(Paint.Gold.Glow, (0, 2.35, -0.05), 0.8, 0.11)
        .ToNode("Cherub", shadow: 0.7);

    /// <summary>
    /// Side is 1 or -1 and multiplies each sideways offset and turn, which mirrors the wing.
    /// </summary>
    private static Node Wing(int side)
    {
        var (open, folded) = (new Vector3(0, side * 8, 0), new Vector3(0, side * 42, 0));
        return new Sculpt()
            .Ball(0xdff3ff, (side * 0.6, 0.3, 0), (1.15, 0.42, 0.16), turn: (0, 0, side * 32))
            .Ball(0xbfe3ff, (side * 0.52, 0.02, 0), (0.95, 0.34, 0.14), turn: (0, 0, side * 8))
            .Ball(0xa3d2ff, (side * 0.38, -0.2, 0), (0.68, 0.28, 0.12), turn: (0, 0, side * -18))
            .ToNode("Wing").Placed(side * 0.2f, 1, -0.3f)
            .Plays(Clip.Of(0.25f).Angles(open, folded, Ease.InOutSine).Then(0.25f).Angles(folded, open, Ease.InOutSine).Looping());
    }

    private static Node Wheel()
    {
        var wheel = new Sculpt().Ring(Paint.Gold, 0, 0.8, 0.1, turn: (90, 0, 0), sides: 12);
        foreach (var (index, hue) in WheelHues.Index())
        {
            // Six hues times 60 degrees fill the circle, so another hue needs a smaller step and
            // narrower plates.
            wheel.Plate(hue.Detail, 0, [(0, 0), (0.2, 0.35), (-0.2, 0.35)], turn: (0, 0, index * 60));
        }

        return wheel.ToNode("Wheel").Placed(0, 0.6f, 0.62f).Spinning(2.5f);
    }
}
