namespace Tolmar.Battle;

/// <summary>Whether a hero can gain a level now. Coins are left to the cashier.</summary>
public sealed class CanUpgradeCharacterLevel
{
    public ReasonCantUpgradeCharacterLevel? cantReason;

    public bool Can => cantReason == null;
}

public enum ReasonCantUpgradeCharacterLevel
{
    NotEnoughResources,
    MaximumLevel,
}
