namespace Engine.CameraRig;

/// <summary>The steps that make a virtual camera's state each frame, in order.</summary>
public enum CameraStage
{
    Body,
    Aim,
    Noise,
}
