/*
 * Declares the lookup that turns a quality into its colours.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Domain;

public interface IQualityColorSettingsProvider
{
    ColorSet Get(Quality quality);
}
