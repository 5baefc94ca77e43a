using Engine.Collision;
using Tools;

namespace Environment.Arena;

/// <summary>The part that all wall components share: noticing that the hero has left the watched collider on its far side.</summary>
public abstract class SectionWallComponent : Component, ISectionWall
{
    private Action? OnAfterWalkThroughWalls;

    public Node Self => Node;

    protected virtual Collider Watched => Node.Require<BoxCollider>();

    public static void Watch(Collider collider, ISectionWall wall) => collider.Node.Add<CollisionEvents>().triggerExit = other =>
    {
        if (other.IsActivePlayer() && other.Position.Z > collider.Node.Position.Z)
        {
            wall.DoAfterWalkThroughWalls();
        }
    };

    public abstract void DoAllowEnter();

    public abstract void DoDenyEnter();

    public void AfterWalkThroughWalls(Action callback) => OnAfterWalkThroughWalls += callback;

    public virtual void DoAfterWalkThroughWalls() => OnAfterWalkThroughWalls?.Invoke();

    protected override void OnStart() => Watch(Watched, this);
}
