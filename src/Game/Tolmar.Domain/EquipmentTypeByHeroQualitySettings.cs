using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Domain;

/// <summary>Which equipment slots a hero may use, by the hero's quality.</summary>
public sealed class EquipmentTypeByHeroQualitySettings : Asset
{
    public QualitySlotList[] list = [];

    private readonly Dictionary<Quality, EquipmentType[]?> cache = [];

    public EquipmentType[]? GetAllowed(Quality quality)
    {
        if (!cache.TryGetValue(quality, out var slots))
        {
            cache[quality] = slots = list.FirstOrDefault(entry => entry.quality == quality)?.slots;
        }

        return slots;
    }
}
