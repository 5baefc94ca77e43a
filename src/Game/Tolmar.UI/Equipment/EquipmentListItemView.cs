/*
 * Adds a new-item state and the selected and equipped marks to the ranked tile. Taps on
 * globalButton reach OnClick through HandleClick, while callers set the marks through
 * SelectedState.
 */
namespace Tolmar.UI;

public enum EquipmentListItemState
{
    Initial,
    Default,
    ReadyToUpgrade,
    IsNew,
}

/// <summary>A tile of the list of owned items.</summary>
public sealed class EquipmentListItemView : RankedEquipmentTileView<EquipmentListItemState>
{
    public UiButton globalButton = null!;
    public EquipmentItemSelectedState selectedState = null!;

    public EquipmentItemSelectedState SelectedState => selectedState;

    protected override void OnCreate() => globalButton.Clicked += HandleClick;
}
