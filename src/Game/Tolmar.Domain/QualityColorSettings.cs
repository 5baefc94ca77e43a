using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Domain;

/// <summary>The colours that stand for one quality.</summary>
public readonly record struct ColorSet(Quality quality, Color text, Color gradientStart, Color gradientEnd, Color background);

public sealed class QualityColorSettings
{
    public ColorSet[] list = [];

    private Dictionary<Quality, ColorSet>? dict;

    /// <summary>A quality without a set gets transparent colours.</summary>
    public ColorSet GetColorSetByQuality(Quality quality) => (dict ??= list.ToDictionary(set => set.quality)).GetValueOrDefault(quality);
}
