using AbilitySystemNextGen;

namespace Environment;

/// <summary>The abilities that a world unlocks, as the stage rewards show them.</summary>
public sealed class LevelUnlockAbilitiesSettings : Asset
{
    public int worldIndex;
    public AbilityNextGen[] abilities = [];
}
