namespace Ecs.AbilitySystem.Systems;

/// <summary>On an effect template: the axes about which it is not turned with the projectile that plays it.</summary>
public sealed class RotationLocker : Component
{
    public bool xLocked = true;
    public bool yLocked = true;
    public bool zLocked = true;

    public void Correct(ref Quaternion rotation)
    {
        var angles = rotation.EulerAngles;
        rotation = Quaternion.Euler(xLocked ? 0 : angles.X, yLocked ? 0 : angles.Y, zLocked ? 0 : angles.Z);
    }
}
