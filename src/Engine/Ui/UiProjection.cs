using Engine.Drawing;

namespace Engine.Ui;

/// <summary>Flattens a node's pose into a mapping onto the screen, which is all that drawing and hit-testing need.</summary>
internal static class UiProjection
{
    private const float Step = 64;

    /// <param name="node">The node whose own space is mapped.</param>
    /// <param name="camera">What looks at the node; none on an overlay, whose world is the screen.</param>
    public static Matrix3x2 Of(Node node, Camera? camera)
    {
        var pose = node.WorldMatrix;
        if (camera is null)
        {
            return new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
        }

        var origin = camera.WorldToScreen(pose.Translation);
        if (origin.Z <= 0)
        {
            return default;
        }

        var right = (camera.WorldToScreen(Vector3.Transform(new Vector3(Step, 0, 0), pose)) - origin) / Step;
        var up = (camera.WorldToScreen(Vector3.Transform(new Vector3(0, Step, 0), pose)) - origin) / Step;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }
}
