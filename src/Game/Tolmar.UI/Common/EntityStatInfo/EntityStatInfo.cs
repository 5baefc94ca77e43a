/*
 * Shows a stat in a row of labels. Show fills everything from the stat's meta information; Value
 * and AddedValue can also be set alone and are formatted by the current Format and Round.
 */
using Tolmar.Domain;
using Tolmar.UI.TextUtils;

namespace Tolmar.UI.Common.EntityStatInfo;

/// <summary>One stat: its icon, its name (the binding's term), its value and what an upgrade would add.</summary>
public sealed class EntityStatInfo : TextBinding
{
    public UiImage icon = null!;
    public UiText valueLabel = null!;
    public UiText addedValueLabel = null!;
    public EntityStatType Format;
    public int Round;

    private float currentValue = -1;
    private float currentAddedValue = -1;

    public float Value
    {
        get => currentValue;
        set => valueLabel.Text = GetFormattedValue(currentValue = value);
    }

    public float AddedValue
    {
        get => currentAddedValue;
        set
        {
            currentAddedValue = value;
            // Zero or less hides the label and leaves its old text.
            addedValueLabel.Node.Active = value > 0;
            if (value > 0)
            {
                addedValueLabel.Text = "+" + GetFormattedValue(value);
            }
        }
    }

    public Sprite? Icon
    {
        set => icon.Sprite = value;
    }

    /// <summary>
    /// Format and Round must be set before the values, because the value setters format their text
    /// at once.
    /// </summary>
    public void Show(EntityStatMetaInfo stat, float value, float added)
    {
        (Format, Round, Icon, Term) = (stat.additionType, stat.round, stat.icon, stat.nameKey);
        (Value, AddedValue) = (value, added);
    }

    /// <summary>
    /// Multiplication is shown as a percentage: 0.25 with Round 0 gives "25%".
    /// </summary>
    private string GetFormattedValue(float value) => Format == EntityStatType.Multiplication
        ? (value * 100).ToString($"N{Round}", FormatUtils.GroupNoDecimal) + "%"
        : value.ToString($"N{Round}", FormatUtils.GroupNoDecimal);
}
