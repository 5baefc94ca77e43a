using System.Globalization;

namespace Tolmar.UI.Equipment.EquipmentDetailsSkill;

/// <summary>A line that describes one skill of an item.</summary>
public sealed class EquipmentDetailsSkill : Component
{
    public const string abilityTitlePattern = "ability.{0}.title";
    public const string abilityDescriptionPattern = "ability.{0}.description";

    public UiText titleLabel = null!;

    private string id = "";

    /// <summary>The ability shown; the popups key their lines by it.</summary>
    public string Id
    {
        get => id;
        set => titleLabel.Text = Localization.Text(string.Format(CultureInfo.InvariantCulture, abilityDescriptionPattern, id = value));
    }
}
