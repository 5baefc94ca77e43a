namespace Content.Kit;

/// <summary>Shows 3D models on a screen: a camera of its own draws whatever stands on the stage into a raw image.</summary>
public sealed class ModelStage : Component
{
    /// <summary>In the default window. The view is drawn at twice that, so that shrinking smooths the edges.</summary>
    private const float PixelsPerUnit = 420f / GameContent.CanvasWidth;

    /// <summary>Out of sight of every other camera.</summary>
    private const double Backstage = -300;

    private const double CameraDistance = 20;

    public Camera camera = null!;
    public Vector2 size;

    /// <summary>An image of <paramref name="width"/> by <paramref name="height"/> canvas units.</summary>
    /// <param name="container">Where models go. At no rotation they face the viewer, a little turned.</param>
    /// <param name="span">World units from the image's bottom to its top; the feet are near the bottom.</param>
    /// <param name="props">Things on the stage that do not turn with the container, such as a plinth.</param>
    public static Node Build(float width, float height, out Node container, float span = 2.7f, float pitch = 10, params IEnumerable<Node> props)
    {
        container = new Node("Container");
        var stage = Models.Group("Stage", [Models.Group("Facing", container).Posed(0, (0, 166, 0)), .. props]).Posed((0, 0, Backstage));
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(pitch));
        var camera = new Camera
        {
            Subject = stage,
            Size = span / 2,
            Near = 10,
            Far = 30,
            Background = Color.Clear,
            Target = new RenderTexture(1, 1),
        };
        stage.WithChildren(new Node("Camera").With(camera)
            .Posed((0, span * 0.39 + sin * CameraDistance, -cos * CameraDistance), (pitch, 0, 0)));
        var image = new Node("ModelStage").With(new UiRawImage(), new ModelStage { camera = camera, size = new Vector2(width, height) });
        image.Rect.SizeDelta = new Vector2(width, height);
        return image.WithChildren(stage);
    }

    protected override void OnCreate() =>
        Node.Require<UiRawImage>().Texture = camera.Target = new RenderTexture(Texels(size.X), Texels(size.Y));

    private static int Texels(float units) => 2 * Maths.RoundToInt(units * PixelsPerUnit);
}
