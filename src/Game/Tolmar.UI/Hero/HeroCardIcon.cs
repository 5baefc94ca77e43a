using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.UI.Hero;

public readonly record struct IconByQuality(Quality quality, Sprite? sprite);

/// <summary>A picture that stands for any hero of a quality.</summary>
public sealed class HeroCardIcon : Component
{
    public IconByQuality[] spriteConfigs = [];
    public UiImage image = null!;

    public Quality Quality
    {
        set => image.Sprite = Array.Find(spriteConfigs, config => config.quality == value).sprite;
    }
}
