namespace Tolmar.Battle;

/// <summary>Whether an item can gain a level now. Coins are left to the cashier.</summary>
public sealed class CanUpgradeEquipmentLevel
{
    public ReasonCantUpgradeEquipmentLevel? cantReason;

    public bool Can => cantReason == null;
}

public enum ReasonCantUpgradeEquipmentLevel
{
    NotEnoughResources,
    MaximumLevel,
}
