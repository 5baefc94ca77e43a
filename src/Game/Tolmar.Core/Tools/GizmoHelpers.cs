namespace Tools;

/// <summary>Outlines drawn in the world for debugging. Text labels and pixel offsets have no effect in a running game.</summary>
public static class GizmoHelpers
{
    public static void DrawString(string text, Vector3 position, float offsetX = 0, float offsetY = 0, Color? color = null)
    {
    }

    public static Vector3 TransformByPixel(Vector3 position, float x, float y) => position;

    public static Vector3 TransformByPixel(Vector3 position, Vector3 offset) => position;

    public static void DrawCircle(Vector3 position, float radius, Color color, float duration = 0) =>
        DrawEllipse(position, Vector3.UnitY, Vector3.UnitZ, radius, radius, 100, color, duration);

    public static void DrawEllipse(
        Vector3 position, Vector3 forward, Vector3 up, float radiusX, float radiusY, int segments, Color color, float duration = 0)
    {
        var rotation = Quaternion.LookRotation(forward, up);
        var line = Node.Spawn("Debug ellipse").Add(new LineView { StartColor = color, EndColor = color });
        for (var i = 0; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / segments);
            line.Points.Add(position + (rotation * new Vector3(sin * radiusX, cos * radiusY, 0)));
        }

        // It has to outlive this frame to be drawn at all.
        line.Node.Destroy(Math.Max(duration, Time.FixedDelta));
    }
}
