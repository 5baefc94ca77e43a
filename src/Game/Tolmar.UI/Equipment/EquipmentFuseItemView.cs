/*
 * Adds counts and selection to the ranked tile. ShowCount chooses between the stars and the two
 * count labels, and IsSelected then sets the state and hides the plain count while the tile is
 * selected.
 */
using Tolmar.UI.TextUtils;

namespace Tolmar.UI;

public enum EquipmentFuseItemState
{
    Initial,
    Default,
    Selected,
}

/// <summary>A tile of the fuse list: an item with its stars, or a stack of materials with its count.</summary>
public sealed class EquipmentFuseItemView : RankedEquipmentTileView<EquipmentFuseItemState>
{
    public UiText countLabel = null!;
    public UiText selectedCountLabel = null!;
    public UiButton mainButton = null!;

    /// <summary>
    /// Remembers the last ShowCount, so that deselecting brings the count back only on a tile that
    /// shows counts.
    /// </summary>
    private bool showCount;

    /// <summary>Hidden unless it is positive.</summary>
    public override int CurrentLevel
    {
        set
        {
            base.CurrentLevel = value;
            levelLabel.Node.Active = value > 0;
        }
    }

    public bool ShowCount
    {
        set
        {
            countLabel.Node.Active = selectedCountLabel.Node.Active = showCount = value;
            starRow.Node.Active = !value;
        }
    }

    public int SelectedCount
    {
        // One number feeds both labels: 5 reads "-5" on the selected label and "5" on the other.
        set => (selectedCountLabel.Text, countLabel.Text) = ($"-{value.Grouped()}", value.Grouped());
    }

    public bool IsSelected
    {
        set
        {
            State = value ? EquipmentFuseItemState.Selected : EquipmentFuseItemState.Default;
            countLabel.Node.Active = !value && showCount;
        }
    }

    protected override void OnCreate() => mainButton.Clicked += HandleClick;
}
