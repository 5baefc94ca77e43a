/// <summary>Keeps its node facing the same way as the main camera.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            Node.Forward = camera.Node.Forward;
        }
    }
}
