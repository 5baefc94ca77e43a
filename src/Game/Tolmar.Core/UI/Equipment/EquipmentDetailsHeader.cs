/*
 * Fills the header from values that the caller has worked out: Build gets both rates as numbers
 * and only picks the attack or defence look for them. Each call overwrites every label and icon it
 * handles, so the same header can be built again for another item.
 */
using Tolmar.Battle;
using Tolmar.UI;
using Tolmar.UI.Common;
using Tolmar.UI.Common.ElementalType;
using Tolmar.UI.TextUtils;

namespace Tolmar.Core.UI;

public readonly record struct HeaderVisualConfig(Sprite sprite, string nameKey);

/// <summary>The top of an item's details: its tile, quality, elements, and its main rating with what the next step adds.</summary>
public sealed class EquipmentDetailsHeader : Component
{
    public Node equippedLabel = null!;
    public EquipmentHeaderItemView equipmentHeaderItemView = null!;
    public QualityLabel qualityLabel = null!;
    public TextBinding mainRatingLabel = null!;
    public UiImage mainRatingIcon = null!;
    public UiText mainValueLabel = null!;
    public UiText addedValueLabel = null!;
    public HeaderVisualConfig attackVisualConfig;
    public HeaderVisualConfig defenceVisualConfig;
    public ElementalTypeIcon[] elementalTypes = [];

    public void Build(Equipment item, EquipmentRateType rateType, int rate, int nextRate)
    {
        equippedLabel.Active = item.IsEquipped;
        qualityLabel.Quality = item.Quality;

        var tile = equipmentHeaderItemView;
        (tile.MainSprite, tile.Quality, tile.CurrentLevel, tile.MaxLevel) = (item.Meta.icon, item.Quality, item.Level, item.MaxLevel);
        tile.State = item.CanUpgradeLevel.Can ? EquipmentHeaderItemState.ReadyToUpgrade : EquipmentHeaderItemState.Default;

        (mainRatingIcon.Sprite, mainRatingLabel.Term) = rateType == EquipmentRateType.Attack ? attackVisualConfig : defenceVisualConfig;
        mainValueLabel.Text = rate.Grouped();
        // Only a gain is shown: 120 against 135 gives "+15", while equal rates, such as 0 and 0,
        // hide the label.
        addedValueLabel.Node.Active = nextRate > rate;
        addedValueLabel.Text = "+" + (nextRate - rate).Grouped();
        // The icons are a fixed set that is switched on and off, so an element without an icon in
        // the array is not shown.
        foreach (var icon in elementalTypes)
        {
            icon.Node.Active = item.Meta.element.Contains(icon.currentElement);
        }
    }
}
