using Content.Kit;
using UITools;

namespace Content.Encounters;

/// <summary>The 3D figure that an encounter's popup shows: a stage far below the arena, and its picture on the canvas.</summary>
public sealed class Stranger
{
    private const float Side = 760;

    public Stranger()
    {
        var picture = new RenderTexture(512, 512);
        var stand = new Node("Stand");
        var camera = new Camera { Orthographic = true, Size = 1.55f, Subject = stand, Target = picture, Background = Color.Clear };
        Preview = new CharacterPreview { characterContainer = stand, scale = 1 };
        Stage = new Node("Stage").Placed(0, -500, 0).With(Preview)
            .WithChildren(stand, new Node("Camera").Placed(0, 2.3f, -6).Turned(10, 0, 0).With(camera));
        Portrait = Ui.Area(
            Side,
            Side,
            Ui.Rays(Theme.Gold.WithAlpha(0.35f), 1000),
            Ui.Glow(Theme.Gold.WithAlpha(0.45f), 800),
            Ui.Area(Side, Side).With(new UiRawImage { Texture = picture })).Named("Stranger");
    }

    public CharacterPreview Preview { get; }

    /// <summary>A root of the popup's scene.</summary>
    public Node Stage { get; }

    public Node Portrait { get; }
}
