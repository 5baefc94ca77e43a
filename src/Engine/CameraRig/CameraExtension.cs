namespace Engine.CameraRig;

/// <summary>A component beside a <see cref="VirtualCamera"/> that may change its state after each stage.</summary>
public abstract class CameraExtension : Component
{
    /// <param name="deltaTime">The frame's game time; negative when there is no earlier frame to damp from.</param>
    public abstract void AfterStage(VirtualCamera camera, CameraStage stage, ref CameraState state, float deltaTime);
}
