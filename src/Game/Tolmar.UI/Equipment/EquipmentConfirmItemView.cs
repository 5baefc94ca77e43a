using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.Common;

namespace Tolmar.UI;

/// <summary>The tile of an item that is about to be bought.</summary>
public sealed class EquipmentConfirmItemView : Component
{
    public UiImage mainImage = null!;
    public UiImage qualityImage = null!;
    public List<SpriteByEnumConfig<Quality>> qualityBackgroundsMap = [];

    public Quality Quality
    {
        set => qualityImage.Sprite = qualityBackgroundsMap.SpriteOf(value);
    }

    public Sprite? MainSprite
    {
        set => mainImage.Sprite = value;
    }
}
