/*
 * Runs a fixed list of initialisation steps over one PlayerState, each filling its own part.
 * CreateInstance builds the standard list, and Apply walks it in array order.
 */
using Environment;
using Services.StateModule.StateInitializations.Base;
using Services.StateModule.StateInitializations.Initializations;

namespace Services.StateModule.StateInitializations;

/// <summary>Gives a new player the starting state.</summary>
public class StateInitialization(BaseStateInitialization[] initializations)
{
    private readonly BaseStateInitialization[] initializations = initializations ?? throw new ArgumentNullException(nameof(initializations));

    public static StateInitialization CreateInstance(GameSettings gameSettings) => new(
    [
        new VersionInitialization(),
        new ResourcesInitialization(gameSettings),
        new HeroesInitialization(gameSettings),
        new SettingsInitialization(),
        new EquipmentSlotsInitialization(gameSettings),
    ]);

    /// <summary>
    /// The steps overwrite and the equipment step adds an item, so this is meant for a fresh state.
    /// An exception stops the remaining steps.
    /// </summary>
    public void Apply(PlayerState state)
    {
        foreach (var initialization in initializations)
        {
            initialization.Apply(state);
        }
    }
}
