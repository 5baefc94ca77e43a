using System.Runtime.Intrinsics;

namespace Desktop.Rendering;

/// <summary>Where a camera looks from and how its view is lit, worked out once for each time it draws.</summary>
internal sealed class Viewpoint
{
    /// <summary>The way to the light when a scene has none, in view space: over the left shoulder.</summary>
    private static readonly Vector3 ShoulderLight = Vector3.Normalize(new Vector3(-0.5f, 0.43f, -0.74f));

    private readonly Vector4[] sides = new Vector4[4];
    private Matrix4x4 sideDistances;
    private Vector3 eye;
    private bool orthographic;

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    /// <summary>World units in one unit of the view: 1 unless the camera is scaled along with its subject.</summary>
    public float Unit { get; private set; }

    /// <summary>How much deeper than wide a mark on the ground must be to look round.</summary>
    public float GroundStretch { get; private set; }

    public Sun Sun { get; private set; }

    /// <summary>False when the camera is scaled down to nothing.</summary>
    public bool Look(Camera camera)
    {
        var view = camera.View;
        if (!Matrix4x4.Invert(view, out var pose))
        {
            return false;
        }

        ViewProjection = view * camera.Projection;
        var columns = Matrix4x4.Transpose(ViewProjection);
        var (x, y, w) = (columns.X, columns.Y, columns.W);
        (sides[0], sides[1], sides[2], sides[3]) = (w + x, w - x, w + y, w - y);
        sideDistances = Matrix4x4.Transpose(Matrix4x4.Create(sides[0], sides[1], sides[2], sides[3]));
        (eye, orthographic) = (pose.Translation, camera.Orthographic);
        Unit = pose.AxisX.Length();
        (Right, Up, Forward) = (Vector3.Normalize(pose.AxisX), Vector3.Normalize(pose.AxisY), Vector3.Normalize(pose.AxisZ));
        GroundStretch = MathF.Abs(Forward.Y) > 0.6f ? 1 / MathF.Abs(Forward.Y) : 1;
        Sun = FindSun(camera, pose);
        return true;
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - eye, Forward);

    /// <summary>The direction in which the camera sees a point; not of unit length.</summary>
    public Vector3 SightTo(Vector3 point) => orthographic ? Forward : point - eye;

    public bool Sees(Vector3 centre, Vector3 extents)
    {
        foreach (var side in sides)
        {
            var normal = side.AsVector3();
            if (Vector3.Dot(normal, centre) + side.W + Vector3.Dot(Vector3.Abs(normal), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    public bool Sees(Bounds local, in Matrix4x4 world)
    {
        var half = local.Size / 2;
        var extents = Vector3.Abs(world.AxisX) * half.X + Vector3.Abs(world.AxisY) * half.Y + Vector3.Abs(world.AxisZ) * half.Z;
        return Sees(Vector3.Transform(local.Center, world), extents);
    }

    /// <summary>A bit for each side of the view that a point lies beyond. Points that share a bit enclose nothing that is seen.</summary>
    public byte SidesBeyond(Vector3 point) => (byte)Vector4.Transform(point, sideDistances).AsVector128().ExtractMostSignificantBits();

    private static Sun FindSun(Camera camera, in Matrix4x4 pose)
    {
        var lift = Lighting.Ambient.ToVector() * 0.03f;
        for (var i = 0; camera.Subject is null && i < Light.All.Count; i++)
        {
            var light = Light.All[i];
            if (camera.Mask.Contains(light.Node.Layer))
            {
                return new Sun(-light.Node.Forward, light.Color.ToVector() * light.Intensity, light.Shade.ToVector() + lift);
            }
        }

        return new Sun(Vector3.Normalize(Vector3.TransformNormal(ShoulderLight, pose)), Light.Warm.ToVector(), Light.Cool.ToVector() + lift);
    }
}
