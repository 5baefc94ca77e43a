/*
 * Keeps a disabled camera per mirror and draws with it when Camera.Rendering announces another
 * camera. OnStart creates that camera and finds the material, OnEnable and OnDisable attach and
 * detach RenderReflection, and OnDestroy removes the camera. Each pass copies the source camera's
 * settings in Aim, renders, and hands texture, alpha and blur setting to the material. The static
 * _isRendering flag is shared by all mirrors and keeps reflections from nesting.
 */
using System.Globalization;

namespace Tolmar.MobilePlanarReflection;

/// <summary>
/// Makes a flat surface a mirror: before any camera draws, its view is drawn mirrored into a texture for the surface's material.
/// </summary>
public sealed class MobilePlanarReflection : Component
{
    public const string BlurString = "BLUR";
    public const string VRString = "VRon";
    public const string Ui3dLayerName = "UI_3D";
    public const string MprBufferLayerName = "MPR_Buffer";
    public const string ReflectionTexString = "_ReflectionTex";
    public const string ReflectionAlphaString = "_RefAlpha";

    public int ReflectionTexResolution = 512;

    /// <summary>Moves the mirror's plane along the surface's up direction.</summary>
    public float Offset;

    public float ReflectionAlpha = 0.5f;
    public bool BlurredReflection;

    private static bool _isRendering;

    private Camera? _reflectionCamera;
    private Material? _material;

    static MobilePlanarReflection() => Statics.OnReset(() => _isRendering = false);

    protected override void OnCreate() => Node.Active = Lighting.Quality > 0;

    protected override void OnEnable() => Camera.Rendering += RenderReflection;

    protected override void OnDisable() => Camera.Rendering -= RenderReflection;

    protected override void OnStart()
    {
        _material = Node.Get<Visual>()?.Material;
        // Being disabled, the camera is drawn by the explicit Render call. The texture size is
        // read here once, so later changes to ReflectionTexResolution have no effect.
        _reflectionCamera = Node.Spawn(Node.Id.ToString(CultureInfo.InvariantCulture)).Add(new Camera
        {
            Enabled = false,
            Mask = Layers.Mask(MprBufferLayerName, Ui3dLayerName),
            Target = new RenderTexture(ReflectionTexResolution, ReflectionTexResolution),
        });
        _reflectionCamera.Node.SetPose(Node.Position, Node.Rotation);
    }

    protected override void OnDestroy()
    {
        if (_reflectionCamera is { IsDestroyed: false })
        {
            _reflectionCamera.Node.Destroy();
        }

        _reflectionCamera = null;
    }

    /// <summary>Bends the near plane onto a plane of view space, which cuts off whatever lies behind the mirror.</summary>
    private static Matrix4x4 Oblique(Matrix4x4 projection, Plane plane)
    {
        var clipPlane = plane.AsVector4();
        Matrix4x4.Invert(projection, out var inverse);
        // This is the far corner of the clip volume on the plane's side, taken back to view space.
        var corner = Vector4.Transform(new Vector4(MathF.Sign(clipPlane.X), MathF.Sign(clipPlane.Y), 1, 1), inverse);
        // The plane is scaled so that its dot product with the corner is 2. The new depth column
        // is this plane minus the w column, so a point on the plane gets depth 0 - w, the near
        // limit, and the corner gets 2 - 1 = 1, the far limit.
        var oblique = clipPlane * (2 / Vector4.Dot(clipPlane, corner));
        return projection with
        {
            M13 = oblique.X - projection.M14,
            M23 = oblique.Y - projection.M24,
            M33 = oblique.Z - projection.M34,
            M43 = oblique.W - projection.M44,
        };
    }

    private void RenderReflection(Camera source)
    {
        if (_isRendering || _material is null || _reflectionCamera is not { IsDestroyed: false } mirror)
        {
            return;
        }

        _isRendering = true;
        // Without the finally block, an exception while rendering would leave the shared flag set
        // and block the mirrors until Statics resets it.
        try
        {
            Aim(mirror, source);
            mirror.Render();
        }
        finally
        {
            _isRendering = false;
        }

        _material.SetTexture(ReflectionTexString, mirror.Target).SetFloat(ReflectionAlphaString, ReflectionAlpha);
        _material.SetKeyword(VRString, false);
        _material.SetKeyword(BlurString, BlurredReflection);
    }

    private void Aim(Camera mirror, Camera source)
    {
        (mirror.ClearsBackground, mirror.Background, mirror.Near, mirror.Far) =
            (source.ClearsBackground, source.Background, source.Near, source.Far);
        (mirror.Orthographic, mirror.FieldOfView, mirror.Aspect, mirror.Size) =
            (source.Orthographic, source.FieldOfView, source.Aspect, source.Size);
        mirror.Subject = source.Subject;

        // The renderer tells front from back by where the view is from, so a mirrored view needs no change of culling.
        var normal = Node.Up;
        // With up (0, 1, 0), height 2 and Offset 0.5, the distance term is -2 - 0.5 = -2.5, which
        // describes the plane y = 2.5.
        var reflectionPlane = new Plane(normal, -Vector3.Dot(normal, Node.Position) - Offset);
        var reflectionMatrix = Matrix4x4.CreateReflection(reflectionPlane);
        // With row vectors the left matrix applies first, so the world is mirrored and then seen
        // through the source camera's view.
        var worldToCameraMatrix = reflectionMatrix * source.View;
        mirror.ViewOverride = worldToCameraMatrix;
        mirror.ProjectionOverride = Oblique(source.Projection, Plane.Normalize(Plane.Transform(reflectionPlane, worldToCameraMatrix)));
    }
}
