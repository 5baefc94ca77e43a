using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Domain;

/// <summary>How a reward looks and what it is called.</summary>
public interface IRewardVisualAttributes
{
    Sprite? Icon { get; }

    /// <summary>The large image.</summary>
    Sprite? Preview { get; }

    string LocalizedName { get; }
    string LocalizedDescription { get; }
    Color StartColor { get; }
    Color EndColor { get; }
    Quality? GetQuality { get; }
}
