namespace Engine.Ui;

/// <summary>A component of a node that has a rectangle.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => Node.Rect;

    protected override void OnAttach() => _ = Node.Rect;
}
