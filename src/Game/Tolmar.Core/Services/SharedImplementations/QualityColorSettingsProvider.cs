/*
 * Reads the colour set from the palette at each call, the same source as AttrResolver's quality
 * gradient.
 */
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;

namespace Services.SharedImplementations;

public class QualityColorSettingsProvider : IQualityColorSettingsProvider
{
    public ColorSet Get(Quality quality) => Runtime.ConstantGameSettings.palette.qualityColorSettings.GetColorSetByQuality(quality);
}
