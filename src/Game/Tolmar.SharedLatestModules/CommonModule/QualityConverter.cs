namespace Tolmar.SharedLatestModules.CommonModule;

/// <summary>Reads the quality words of the design sheets.</summary>
public static class QualityConverter
{
    public static Quality? Parse(string text) => text.ToLowerInvariant() switch
    {
        "common" => Quality.Common,
        "rare" => Quality.Rare,
        "epic" => Quality.Epic,
        _ => null,
    };
}
