namespace Engine.Collision;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The node of the body that was hit, or the collider's own when it has no body.</summary>
    public Node Node => Collider.BodyNode;
}
