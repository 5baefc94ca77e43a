namespace Tolmar.UI;

public enum EquipmentItemSelectedStateInternal
{
    Default,
    Selected,
    Equipped,
    SelectedEquipped,
}

/// <summary>The selected and equipped marks of a list tile.</summary>
public sealed class EquipmentItemSelectedState : StateTimelinedMonobehaviour<EquipmentItemSelectedStateInternal>
{
    /// <summary>While enabled it draws the marks above the neighbouring tiles.</summary>
    public UiCanvas itemCanvas = null!;

    protected override void OnSetState(EquipmentItemSelectedStateInternal prevState, EquipmentItemSelectedStateInternal nextState) =>
        itemCanvas.Enabled = nextState == EquipmentItemSelectedStateInternal.Selected;
}
