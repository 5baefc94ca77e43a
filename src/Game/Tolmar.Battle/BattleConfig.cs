using Tolmar.Domain;

namespace Tolmar.Battle;

/// <summary>The templates and meta assets of heroes, items and stats. A meta's asset name is its id.</summary>
public sealed class BattleConfig : Asset
{
    /// <summary>The battle player object; the hero's model is put inside it.</summary>
    public Node prefPlayer = null!;

    /// <summary>Its clips "Idle_Bow", "Run_Bow", "Death_Bow" and "Attack_Bow" are replaced for each hero and weapon type.</summary>
    public AnimatorGraph playerAnimationController = null!;
    public AnimatorGraph playerUIAnimationController = null!;
    public CharacterMetaInfo[] characters = [];
    public EquipmentMetaInfo[] equipments = [];
    public EntityStatMetaInfo[] stats = [];
    public EquipmentTypeByHeroQualitySettings equipmentTypeByHeroQuality = null!;

    public CharacterMetaInfo[] Characters => characters;

    public EquipmentMetaInfo[] Equipments => equipments;

    public EntityStatMetaInfo[] Stats => stats;

    public EquipmentTypeByHeroQualitySettings EquipmentTypeByHeroQualitySettings => equipmentTypeByHeroQuality;
}
