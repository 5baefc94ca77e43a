/*
 * Fills one line of item details. Build finds the config whose statKey equals the field's key, and
 * that config gives the label's term, the element and, through its mode, which of the two icons is
 * shown. Both icons receive their data, whichever of them is active.
 */
using Tolmar.Battle;
using Tolmar.Domain;
using Tolmar.UI.Common.ElementalType;
using Tolmar.UI.TextUtils;

namespace Tolmar.UI;

public enum CompatibilityBonusMode
{
    WeaponTypeBonus,
    ElementalBonus,
}

public readonly record struct CompatibilityMetaConfig(string statKey, CompatibilityBonusMode mode, string? translationKey, Element element);

/// <summary>A line that says what an item gains from suiting the hero's weapon types or element.</summary>
public sealed class EquipmentCompatibilityBonusView : Component
{
    public WeaponTypeView weaponTypeIcon = null!;
    public ElementalTypeIcon elementalTypeIcon = null!;
    public TextBinding label = null!;
    public TextBinding value = null!;
    public CompatibilityMetaConfig[] metaConfigs = [];

    /// <summary>
    /// The share is a fraction of one, so 0.25 becomes "+25%".
    /// </summary>
    public static string GetFormattedValue(float share) => $"+{(share * 100).ToString("N0", FormatUtils.GroupNoDecimal)}%";

    public void Build(WeaponType weaponType, EntityStatField field)
    {
        // CompatibilityMetaConfig is a struct, so a key without a config gives the default value,
        // not null: WeaponTypeBonus mode and no translation key.
        var config = Array.Find(metaConfigs, each => each.statKey == field.key);
        var isElemental = config.mode == CompatibilityBonusMode.ElementalBonus;
        value.Text = GetFormattedValue(field.value);
        label.Term = config.translationKey ?? "";
        weaponTypeIcon.Node.Active = !isElemental;
        elementalTypeIcon.Node.Active = isElemental;
        weaponTypeIcon.CurrentWeaponType = weaponType;
        elementalTypeIcon.Element = config.element;
    }
}
