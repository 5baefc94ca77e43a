namespace AbilitySystemNextGen.Extensions;

/// <summary>Which way an emission faces before its own turn is added.</summary>
public enum RotationSource
{
    Owner = 0,
    TargetDirection = 1,
    LookOnDirection = 2,
    AttackSpawn = 3,
    Absolute = 4,
}
