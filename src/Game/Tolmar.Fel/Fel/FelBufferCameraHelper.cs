using Tolmar.Shadow.Runtime;

namespace Tolmar.Fel.Runtime;

/// <summary>Takes the extra layers away from the main camera, and keeps the camera of its own node aligned with it.</summary>
public sealed class FelBufferCameraHelper : Component
{
    private Camera? _mainCamera;
    private Camera? _felBufferCamera;

    protected override void OnStart()
    {
        _mainCamera = Camera.Main;
        _mainCamera?.Mask &= ~(FelConstants.FelOverlayLayer | FelConstants.FelBufferLayer);
        _felBufferCamera = Node.Get<Camera>();
    }

    protected override void OnFrame()
    {
        if (_mainCamera.IsValid() && _felBufferCamera.IsValid())
        {
            _felBufferCamera.Size = _mainCamera.Size;
            Node.SetPose(_mainCamera.Node.Position, _mainCamera.Node.Rotation);
        }
    }
}
