/*
 * Builds the nodes of the touch stick and hands its parts to the Joystick component, which is
 * attached to the stick's own area. The layer also holds the field in which a touch may call it
 * up.
 */
using Content.Kit;
using UI;

namespace Content.Heroes;

/// <summary>The on-screen stick.</summary>
public static class JoystickView
{
    private const float RingSize = 400;

    /// <summary>A layer for an overlay canvas. Touches on the top row of the HUD don't bring the stick.</summary>
    public static Node Build()
    {
        // Created first, because the calls below fill its fields and read its starting opacity.
        var stick = new Joystick();
        var ring =
            Theme.Flat(Color.White.WithAlpha(0.16f), Theme.FullRadius) with { Outline = 6, OutlineColor = Color.White.WithAlpha(0.45f) };
        // Sits at the top edge of an area as large as the ring, so turning that area carries it
        // round the rim.
        var pointer = Ui.Panel(Theme.Disc, 40, 40).Anchor(Edge.Top, y: 3);
        return Ui.Layer(
            "Joystick layer",
            Ui.Layer("Allowed field").Stretch(0, 240, 0, 0).Ref(out stick.allowedField),
            Ui.Area(
                    RingSize,
                    RingSize,
                    Ui.Panel(ring, RingSize, RingSize).Ref(out stick.outline),
                    Ui.Area(RingSize, RingSize, pointer).Ref(out stick.radialSegment),
                    Ui.Panel(Theme.Blue.Round, 170, 170).Ref(out stick.inner))
                .Named("Joystick")
                .Anchor(Edge.Bottom, y: 320)
                .Faded(stick.fadeInitialValue)
                .Ref(out stick.canvasGroup)
                .With(stick));
    }
}
