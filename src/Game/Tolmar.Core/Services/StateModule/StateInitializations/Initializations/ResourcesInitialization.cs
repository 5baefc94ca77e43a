/*
 * Sets the starting amounts from GameSettings and puts every per-type counter at zero. It writes
 * into the existing state.resources, so that object and its dictionaries must be there first.
 */
using Environment;
using Services.StateModule.StateInitializations.Base;
using Tolmar.SharedLatestModules.CommonModule;

namespace Services.StateModule.StateInitializations.Initializations;

public class ResourcesInitialization(GameSettings gameSettings) : BaseStateInitialization
{
    private readonly GameSettings gameSettings = gameSettings ?? throw new ArgumentNullException(nameof(gameSettings));

    public override void Apply(PlayerState state)
    {
        var resources = state.resources;
        resources.energy = gameSettings.energyInitial;
        resources.gems = gameSettings.gemsInitial;
        resources.keys = gameSettings.keysInitial;
        resources.heroReceipts = gameSettings.heroReceiptsInitial;
        Zero(resources.equipmentsReceipts, Enum.GetValues<EquipmentType>());
        // Hero stones are keyed by the enum's names as strings, unlike the other two counters,
        // which use enum values.
        Zero(resources.heroStones, Enum.GetNames<HeroName>());
        Zero(resources.fuses, Enum.GetValues<Quality>());
    }

    /// <summary>
    /// The indexer adds a missing key and overwrites a present one, so old counts are lost.
    /// </summary>
    private static void Zero<TKey>(Dictionary<TKey, int> counters, TKey[] keys) where TKey : notnull
    {
        foreach (var key in keys)
        {
            counters[key] = 0;
        }
    }
}
