using Tolmar.SharedLatestModules.CommonModule;

/// <summary>An item that the player has received and not yet looked at.</summary>
public class UnseenEquipmentEntry
{
    public string id = null!;
    public EquipmentType type;
}
