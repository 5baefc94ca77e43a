namespace Tolmar.Battle;

public enum AttackType
{
    Default = 0,

    /// <summary>Damage over time: never critical, never dodged, and never the end of the hero.</summary>
    PassiveEnchantment = 1,
}
