namespace Player;

/// <summary>Keeps its node at a fixed world rotation, whatever its parent does.</summary>
public sealed class WorldOrientationKeeper : Component
{
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 orientation;

    protected override void OnLateFrame() => Node.Rotation = Quaternion.Euler(orientation);
}
