namespace Tolmar.Battle;

/// <summary>Whether a hero can gain a rating now. Coins are left to the cashier.</summary>
public sealed class CanUpgradeCharacterRating
{
    public ReasonCantUpgradeCharacterRating? cantReason;

    public bool Can => cantReason == null;
}

public enum ReasonCantUpgradeCharacterRating
{
    NotEnoughResources,
    MaximumRating,
}
