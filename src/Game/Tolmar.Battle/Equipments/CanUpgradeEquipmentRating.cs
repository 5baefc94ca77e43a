namespace Tolmar.Battle;

/// <summary>Whether an item can gain a rank now. Coins are left to the cashier.</summary>
public sealed class CanUpgradeEquipmentRating
{
    public ReasonCantUpgradeEquipmentRating? cantReason;

    public bool Can => cantReason == null;
}

public enum ReasonCantUpgradeEquipmentRating
{
    MaximumRating,
}
