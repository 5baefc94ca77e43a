namespace Engine.Drawing;

/// <summary>Draws a ribbon through a list of points, turned to the camera.</summary>
public sealed class LineView : Visual
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are world positions rather than local ones.</summary>
    public bool WorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Fades towards its edges, like a beam of light.</summary>
    public bool Soft { get; set; }

    /// <summary>How far the line jumps about between its points, like lightning.</summary>
    public float Jitter { get; set; }
}
