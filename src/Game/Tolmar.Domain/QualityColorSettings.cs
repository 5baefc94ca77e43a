using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Domain;

public sealed class QualityColorSettings
{
    public ColorSet[] list = [];

    private Dictionary<Quality, ColorSet>? dict;

    /// <summary>A quality without a set gets transparent colours.</summary>
    public ColorSet GetColorSetByQuality(Quality quality) => (dict ??= list.ToDictionary(set => set.quality)).GetValueOrDefault(quality);
}
