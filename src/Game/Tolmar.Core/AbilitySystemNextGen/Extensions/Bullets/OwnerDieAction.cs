namespace AbilitySystemNextGen.Extensions;

/// <summary>What the caster's death does to a run that is still emitting.</summary>
public enum OwnerDieAction
{
    Nothing = 0,
    StopEmission = 1,
    Destroy = 2,
}
