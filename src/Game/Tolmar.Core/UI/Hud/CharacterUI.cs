using Engine.Collision;

namespace UI;

/// <summary>Holds a fighter's bars and texts above its head, facing the camera.</summary>
public sealed class CharacterUI : Component
{
    private Collider? col;
    private bool inited;

    protected override void OnStart() => col = Node.Parent?.Get<Collider>();

    protected override void OnLateFrame()
    {
        if (!inited && col?.Bounds.Size.Y is > 0 and var height)
        {
            Node.LocalPosition = new Vector3(0, height + 1, 0);
            inited = true;
        }

        if (Camera.Main is { } camera)
        {
            Node.Forward = camera.Node.Forward;
        }
    }
}
