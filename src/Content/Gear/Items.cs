/*
 * Builds the table of equipment that GearContent puts into the battle configuration and from which
 * heroes take their items. Each row of All goes through Item, which derives the icon path, both
 * models and the text keys from the id; weapon rows go through Arm, which adds the attack and the
 * weapon type. Renaming an id therefore also changes which icon, texts and model are looked up,
 * and the name by which heroes find the item.
 */
using AbilitySystemNextGen;
using Content.Abilities;
using Content.Heroes;
using Content.Kit;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using static Tolmar.SharedLatestModules.CommonModule.EquipmentType;
using static Tolmar.SharedLatestModules.CommonModule.Quality;

namespace Content.Gear;

/// <summary>Every piece of equipment: its slot, element, skills, icon and model. Its numbers are in the sheet "Items".</summary>
public static class Items
{
    /// <summary>
    /// Each call makes new items and models, so a caller that shares items between lists should
    /// keep one array. Ids have to stay unique, since GearContent looks them up with Single, which
    /// throws when the sought id occurs twice.
    /// </summary>
    public static EquipmentMetaInfo[] All() =>
    [
        Arm("HunterBow", Common, WeaponType.Bow),
        Arm("OakCrossbow", Common, WeaponType.Crossbow),
        Arm("GlassOrb", Common, WeaponType.Sphere),
        Arm("ApprenticeStaff", Common, WeaponType.Staff),
        Arm("WoodenBoomerang", Common, WeaponType.Boomerang),
        Arm("IronDagger", Common, WeaponType.Dagger),
        Arm("ThornBow", Rare, WeaponType.Bow, Element.Nature),
        Arm("WinterOrb", Rare, WeaponType.Sphere, Element.Ice),
        Arm("EmberDagger", Rare, WeaponType.Dagger, Element.Fire),
        Arm("DragonStaff", Epic, WeaponType.Staff, Element.Fire),
        Arm("GlacierCrossbow", Epic, WeaponType.Crossbow, Element.Ice),
        Arm("GaleBoomerang", Epic, WeaponType.Boomerang, Element.Nature),

        Item("LeatherVest", Armor, Common),
        Item("ChainMail", Armor, Common),
        Item("BarkArmor", Armor, Rare, Element.Nature, GearSkills.NoMoveDamageResistanceOnLowHealth),
        Item("FrostPlate", Armor, Rare, Element.Ice, GearSkills.MeleeDamageResistanceOnLowHealth),
        Item("DragonScale", Armor, Epic, Element.Fire, GearSkills.TrapsResistance),

        Item("CopperRing", Ring, Common),
        Item("WolfRing", Ring, Common),
        Item("EmberRing", Ring, Rare, Element.Fire, GearSkills.DamageBonusOnLowHealth),
        Item("SerpentRing", Ring, Rare, Element.Nature, GearSkills.CritChanceBonusOnFullHealth),
        Item("StarRing", Ring, Epic, Element.None, GearSkills.AttackSpeedBonusOnFullHealth),

        Item("LuckyAcorn", Charm, Common),
        Item("BoneCharm", Charm, Common),
        Item("HeartLocket", Charm, Rare, Element.None, GearSkills.HealImprove),
        Item("SnowAmulet", Charm, Rare, Element.Ice, GearSkills.RangedDamageResistanceOnLowHealth),
        Item("GuardianEye", Charm, Epic, Element.None, GearSkills.Shields),

        Item("FeatherCap", EquipmentType.Hat, Common),
        Item("HornedHelm", EquipmentType.Hat, Rare),
        Item("WizardHat", EquipmentType.Hat, Rare, Element.Ice),
        Item("SunCrown", EquipmentType.Hat, Epic, Element.Fire, GearSkills.CritChanceBonusOnFullHealth),

        Item("TravelCloak", Cloak, Common),
        Item("LeafCloak", Cloak, Rare, Element.Nature),
        Item("ShadowCloak", Cloak, Epic, Element.None, GearSkills.EvadeOnFullHealth),
        Item("PhoenixCloak", Cloak, Epic, Element.Fire, GearSkills.HealImprove),
    ];

    /// <summary>The attack comes first, because only the abilities listed after it change it.</summary>
    private static EquipmentMetaInfo Arm(string id, Quality quality, WeaponType type, Element element = Element.None)
    {
        var attack = WeaponAttacks.For(type, element);
        // Common weapons get the attack alone, better ones Charge as well: HunterBow ends with one
        // ability, WinterOrb with two, its attack made for Sphere and Ice.
        var weapon = Item(id, Weapon, quality, element, quality == Common ? [attack] : [attack, GearSkills.Charge]);
        weapon.weaponType = type;
        return weapon;
    }

    /// <summary>
    /// Without skills the abilities are an empty array, not null, and element holds one entry even
    /// for Element.None. GearModels.Of returns null for ids it has no shape for, such as
    /// LeatherVest or CopperRing, so a hat or cloak whose id is missing there gets null models
    /// without an error from Of.
    /// </summary>
    private static EquipmentMetaInfo Item(
        string id, EquipmentType slot, Quality quality, Element element = Element.None, params AbilityNextGen[] skills) => new()
        {
            Name = id,
            equipmentType = slot,
            quality = quality,
            element = [element],
            abilities = skills,
            icon = Icons.Of($"items/{id}"),
            prefGamePlay = GearModels.Of(id),
            prefUI = GearModels.Of(id, menu: true),
            nameKey = $"item.{id}.name",
            descriptionKey = $"item.{id}.description",
        };
}
