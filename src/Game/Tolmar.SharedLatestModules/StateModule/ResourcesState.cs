/*
 * Holds plain counters and dictionaries of keyed ones, which ResourcesCommandHandler changes in
 * place, so a snapshot has to come from DeepCopy.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.SharedLatestModules.StateModule;

/// <summary>The player's resource counters.</summary>
public class ResourcesState
{
    public int coins;
    public int energy;
    public int gems;
    public int keys;
    public int heroReceipts;
    public Dictionary<EquipmentType, int> equipmentsReceipts = [];
    public Dictionary<string, int> heroStones = [];
    public Dictionary<Quality, int> fuses = [];

    public ResourcesState DeepCopy()
    {
        var copy = (ResourcesState)MemberwiseClone();
        // The memberwise clone still shares the dictionaries; without these new ones, a change to
        // either object would show in both.
        copy.equipmentsReceipts = new(equipmentsReceipts);
        copy.heroStones = new(heroStones);
        copy.fuses = new(fuses);
        return copy;
    }
}
