namespace Tolmar.UI;

public enum EquipmentHeaderItemState
{
    Initial,
    Default,
    ReadyToUpgrade,
}

/// <summary>The large tile of an item's details, which shows the level against its cap.</summary>
public sealed class EquipmentHeaderItemView : EquipmentTileView<EquipmentHeaderItemState>
{
    private int currentLevel;
    private int maxLevel;

    public override int CurrentLevel
    {
        set => levelLabel.Text = $"{currentLevel = value}/{maxLevel}";
    }

    public int MaxLevel
    {
        set => levelLabel.Text = $"{currentLevel}/{maxLevel = value}";
    }
}
