/*
 * Sets the battle configuration in the game's constant settings, through the amendment that
 * Register hands to the catalog. Config makes the item list once and uses it twice, as the
 * equipment list and as the source of the heroes' items, so both refer to the same objects.
 */
using Content.Heroes;
using Environment;
using Tolmar.Battle;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;

namespace Content.Gear;

/// <summary>Gathers heroes, items and stats into the configuration of the battle module.</summary>
public static class GearContent
{
    public static void Register(Catalog catalog) => catalog.Amend<ConstantGameSettings>(settings => settings.battleConfig = Config());

    private static BattleConfig Config()
    {
        // Items.All builds new objects on each call, so a second call would part the heroes' items
        // from those in equipments. Single throws unless exactly one item bears the wanted name.
        var items = Items.All();
        EquipmentType[] basics = [EquipmentType.Weapon, EquipmentType.Armor, EquipmentType.Ring, EquipmentType.Charm];
        return new BattleConfig
        {
            Name = nameof(BattleConfig),
            prefPlayer = HeroTemplate.Build(),
            playerAnimationController = HeroGraphs.Battle,
            playerUIAnimationController = HeroGraphs.Menu,
            characters = HeroMetas.All(id => items.Single(item => item.Name == id)),
            equipments = items,
            stats = StatMetas.All(),
            equipmentTypeByHeroQuality = new EquipmentTypeByHeroQualitySettings
            {
                list =
                [
                    new() { quality = Quality.Common, slots = basics },
                    new() { quality = Quality.Rare, slots = [.. basics, EquipmentType.Hat] },
                    new() { quality = Quality.Epic, slots = [.. basics, EquipmentType.Hat, EquipmentType.Cloak] },
                ],
            },
        };
    }
}
