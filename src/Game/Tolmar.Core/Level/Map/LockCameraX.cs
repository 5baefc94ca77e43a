using Engine.CameraRig;

namespace Level;

/// <summary>Found on the cameras of older maps. The arena camera keeps the view on the axis, so this leaves it alone.</summary>
public sealed class LockCameraX : CameraExtension
{
    public float m_XPosition;

    public override void AfterStage(VirtualCamera camera, CameraStage stage, ref CameraState state, float deltaTime)
    {
    }
}
