/*
 * Empties every equipment slot and then equips a newly created start weapon. StateLegacyMigration
 * calls the weapon step alone when a save has none equipped.
 */
using Environment;
using Services.StateModule.StateInitializations.Base;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule;

namespace Services.StateModule.StateInitializations.Initializations;

public class EquipmentSlotsInitialization(GameSettings gameSettings) : BaseStateInitialization
{
    private readonly GameSettings gameSettings = gameSettings ?? throw new ArgumentNullException(nameof(gameSettings));

    public override void Apply(PlayerState state)
    {
        foreach (var type in Enum.GetValues<EquipmentType>())
        {
            state.equipmentSlots[type] = null;
        }

        // Must follow the loop, which would otherwise clear the weapon slot again.
        GiveStartWeapon(state);
    }

    /// <summary>
    /// Each call adds another item under a fresh id; existing equipment stays.
    /// </summary>
    public void GiveStartWeapon(PlayerState state)
    {
        var weapon = new EquipmentState { id = Guid.NewGuid().ToString(), name = gameSettings.startWeapon };
        state.equipments.Add(weapon);
        state.equipmentSlots[EquipmentType.Weapon] = weapon.id;
    }
}
