using Engine.Collision;

namespace Engine.Navigation;

/// <summary>Marks something that stands in the way for a while. With a size, it cuts a hole in the ground while it is enabled.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>The size of the hole, which stays where the obstacle stood at the last change of any obstacle.</summary>
    public Vector3 Size { get; set; }

    internal Shape Shape => Shape.Box(Node.Position, Size / 2, Node.Rotation);

    protected override void OnEnable() => NavMesh.SetObstacle(this, present: true);

    protected override void OnDisable() => NavMesh.SetObstacle(this, present: false);
}
