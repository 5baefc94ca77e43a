/*
 * Replaces resources, heroes and equipment with empty ones and refills them with the same
 * initialisation steps a new player gets. Settings and progress are not touched.
 */
using Environment;
using Services.StateModule.StateInitializations.Initializations;
using Services.StateModule.StateMigrations.Base;
using Tolmar.SharedLatestModules.StateModule;

namespace Services.StateModule.StateMigrations.Migrations;

/// <summary>Resources, heroes and gear from before 0.35.0 do not fit the later economy and start afresh.</summary>
public class ResetMigration(GameSettings gameSettings) : BaseStateMigration
{
    public override Version Version { get; } = new(0, 35, 0);

    public override void Apply(PlayerState state)
    {
        state.resources = new ResourcesState();
        state.heroes = [];
        // The equipment step only appends, so the list is emptied first to leave just the start
        // weapon.
        state.equipments = [];
        new ResourcesInitialization(gameSettings).Apply(state);
        new HeroesInitialization(gameSettings).Apply(state);
        new EquipmentSlotsInitialization(gameSettings).Apply(state);
    }
}
