namespace Tolmar.Battle;

/// <summary>Whether a hero can be opened now. Coins are left to the cashier.</summary>
public sealed class CanOpenCharacter
{
    public ReasonCanOpenCharacter? cantReason;

    public bool Can => cantReason == null;
}

public enum ReasonCanOpenCharacter
{
    NotEnoughResources,
    Opened,
}
