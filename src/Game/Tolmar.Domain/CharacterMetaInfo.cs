/*
 * Holds the data of one hero and has no logic of its own. Battle and screens have separate models,
 * motions and hands. The motion and hand tables are arrays of rows keyed by weapon type, except
 * for the face table, which is keyed by pose.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Domain;

/// <summary>The design of one hero: look, animations and starting gear. The asset is named after the hero.</summary>
public sealed class CharacterMetaInfo : Asset
{
    public CharacterClass characterClass;
    public Element element;
    public Quality quality;
    public EquipmentMetaInfo defaultWeapon = null!;
    public Node prefGamePlay = null!;
    public Node prefUI = null!;
    public Sprite preview = null!;
    public Sprite previewLarge = null!;
    public Material? matGamePlay;
    public Material? matGamePlayV2;
    public EquipmentMetaInfo[] defaultEquipments = [];
    public WeaponType[] metaWeaponType = [];
    public ByEquipmentAnimations[] Idle = [];
    public ByEquipmentAnimations[] Run = [];
    public ByEquipmentAnimations[] Death = [];
    public ByEquipmentAnimations[] Attack = [];
    public ByEquipmentAnimations[] UIIdle = [];
    public ByEquipmentAnimations[] UIAction = [];
    public ByEquipmentAnimations[] UIJoy = [];
    public ByUIPoseAnimations[] UIFace = [];
    public ByEquipmentHand[] GamePlayHand = [];
    public ByEquipmentHand[] UIHand = [];

    /// <summary>
    /// One row of a motion table. The arrays do not enforce unique or complete keys, so a reader
    /// must allow for a weapon type without a row.
    /// </summary>
    public sealed class ByEquipmentAnimations
    {
        public WeaponType weaponType;
        public Motion animation = null!;
    }

    public sealed class ByUIPoseAnimations
    {
        public UIPose poseType;
        public Motion animation = null!;
    }

    /// <summary>
    /// Says which hand holds a weapon of this type.
    /// </summary>
    public sealed class ByEquipmentHand
    {
        public WeaponType weaponType;
        public CharacterHand hand;
    }
}
