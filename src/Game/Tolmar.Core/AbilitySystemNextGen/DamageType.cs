namespace AbilitySystemNextGen;

/// <summary>The kind of damage that an ability module declares.</summary>
public enum DamageType
{
    None,
    Default,
    PassiveEnchantment,

    /// <summary>The module's coefficient is the amount itself.</summary>
    Absolute,
}
