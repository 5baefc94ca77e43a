namespace Tolmar.UI.Equipment.EquipmentDetailsSkill;

/// <summary>A line that describes one skill of an item.</summary>
public sealed class EquipmentDetailsSkill : Component
{
    public UiText titleLabel = null!;

    private string id = "";

    public string Id
    {
        get => id;
        set => titleLabel.Text = Localization.Text($"ability.{id = value}.description");
    }
}
