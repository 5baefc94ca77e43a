/*
 * Tells listeners of the battle's CameraShake channel which shake to play.
 */
namespace Services;

public enum CamShakeType
{
    Default,
    Big,
}
