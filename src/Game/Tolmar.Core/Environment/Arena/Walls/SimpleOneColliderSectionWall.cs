using Engine.Collision;
using Level;

namespace Environment.Arena;

/// <summary>The wall of a section in the older map layout, made of a bare collider and its views.</summary>
public sealed class SimpleOneColliderSectionWall : ISectionWall
{
    private readonly BoxCollider collider;
    private readonly SectionWall[] view;
    private Action? OnAfterWalkThroughWalls;

    public SimpleOneColliderSectionWall(BoxCollider collider, SectionWall[] view)
    {
        (this.collider, this.view) = (collider, view);
        SectionWallComponent.Watch(collider, this);
    }

    public Node Self => collider.Node;

    public void DoAllowEnter()
    {
        collider.IsTrigger = true;
        Array.ForEach(view, piece => piece.Hide());
    }

    public void DoDenyEnter()
    {
        // Shifted back, so that it does not close on the hero's heels.
        collider.IsTrigger = false;
        collider.Center -= new Vector3(0, 0, 0.5f);
        Array.ForEach(view, piece => piece.Show());
    }

    public void AfterWalkThroughWalls(Action callback) => OnAfterWalkThroughWalls += callback;

    public void DoAfterWalkThroughWalls() => OnAfterWalkThroughWalls?.Invoke();
}
