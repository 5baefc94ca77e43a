namespace Engine.Drawing;

/// <summary>
/// A view along its node's forward direction. View space is left-handed like the world; clip space runs from -1 to 1 on
/// every axis. Screen and viewport points start at the bottom left, and their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Watching = [];

    private float? aspect;

    static Camera() => Statics.OnReset(() =>
    {
        Watching.Clear();
        Rendering = null;
    });

    /// <summary>Raised before each camera draws.</summary>
    public static event Action<Camera>? Rendering;

    /// <summary>The enabled cameras, oldest first.</summary>
    public static IReadOnlyList<Camera> All => Watching;

    /// <summary>The first enabled camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Watching)
            {
                if (camera.Node.Tag == MainTag)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>What draws a camera's view; none in a headless game.</summary>
    public static Action<Camera>? Renderer { get; set; }

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 200;

    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>When set, only this node and what hangs below it is drawn, and the view scales with the camera's node.</summary>
    public Node? Subject { get; set; }

    public bool ClearsBackground { get; set; } = true;

    public Color Background { get; set; } = Color.Black;

    /// <summary>How much the top and the bottom of a screen view are darkened, from 0 to 1.</summary>
    public float Vignette { get; set; }

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; set; }

    /// <summary>An overlay camera draws only while it is on another camera's <see cref="Stack"/>.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Overlay cameras drawn over this one's view, in order.</summary>
    public List<Camera> Stack { get; } = [];

    /// <summary>Where the view goes instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Width over height; that of the target or the screen until set.</summary>
    public float Aspect
    {
        get => aspect ?? PixelSize.X / PixelSize.Y;
        set => aspect = value;
    }

    public Matrix4x4? ViewOverride { get; set; }

    public Matrix4x4? ProjectionOverride { get; set; }

    /// <summary>World space to view space.</summary>
    public Matrix4x4 View
    {
        get
        {
            if (ViewOverride is { } view)
            {
                return view;
            }

            var pose = Subject is null
                ? Matrix4x4.CreateFromQuaternion(Node.Rotation) * Matrix4x4.CreateTranslation(Node.Position)
                : Node.WorldMatrix;
            return Inverse(pose);
        }
    }

    /// <summary>View space to clip space.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            if (ProjectionOverride is { } projection)
            {
                return projection;
            }

            var depth = Far - Near;
            var zoom = 1 / (Orthographic ? Size : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
            return Orthographic
                ? new Matrix4x4(zoom / Aspect, 0, 0, 0, 0, zoom, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1)
                : new Matrix4x4(zoom / Aspect, 0, 0, 0, 0, zoom, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
        }
    }

    private Vector2 PixelSize => Target is null ? new Vector2(Screen.Width, Screen.Height) : new Vector2(Target.Width, Target.Height);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var inView = Vector3.Transform(point, View);
        var half = HalfExtentAt(inView.Z);
        return new Vector3(0.5f + inView.X / half.X / 2, 0.5f + inView.Y / half.Y / 2, inView.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var half = HalfExtentAt(point.Z);
        return Vector3.Transform(new Vector3((point.X * 2 - 1) * half.X, (point.Y * 2 - 1) * half.Y, point.Z), Inverse(View));
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    /// <summary>Draws this camera's view now, whether it is enabled or not.</summary>
    public void Render()
    {
        Rendering?.Invoke(this);
        Renderer?.Invoke(this);
    }

    protected override void OnEnable() => Watching.Add(this);

    protected override void OnDisable() => Watching.Remove(this);

    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;

    private Vector2 HalfExtentAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? Size : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
