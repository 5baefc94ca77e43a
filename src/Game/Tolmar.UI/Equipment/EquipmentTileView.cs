using System.Globalization;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.Common;
using Tolmar.UI.TextUtils;

namespace Tolmar.UI;

/// <summary>What every tile of an item shows: its picture on the ground of its quality, and its level.</summary>
public abstract class EquipmentTileView<TState> : StateTimelinedMonobehaviour<TState>
    where TState : struct, Enum
{
    public UiImage mainImage = null!;
    public UiImage qualityImage = null!;
    public TextBinding levelLabel = null!;
    public List<SpriteByQualityConfig> qualityBackgroundsMap = [];

    public Quality Quality
    {
        set => qualityImage.Sprite = qualityBackgroundsMap.SpriteOf(value);
    }

    public Sprite? MainSprite
    {
        set => mainImage.Sprite = value;
    }

    public virtual int CurrentLevel
    {
        set => levelLabel.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
