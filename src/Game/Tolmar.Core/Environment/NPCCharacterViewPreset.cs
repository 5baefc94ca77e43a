using Tolmar.Domain;

namespace Environment;

/// <summary>A figure that NPCs can wear, named after the hero it shows.</summary>
public class NPCCharacterViewPreset
{
    public string name = "";
    public CharacterMetaInfo character = null!;

    /// <summary>Must hold a weapon.</summary>
    public EquipmentMetaInfo[] equipments = [];
}
