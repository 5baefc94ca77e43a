using System.Globalization;
using System.Text;
using Tolmar.Domain;

namespace AbilitySystemNextGen;

/// <summary>The working of one hit, as rich text. The formulas get one only while the debug flag is on.</summary>
public sealed class HitLog(string header)
{
    private readonly StringBuilder entry = new($"<color=red><b>{header}</b></color>\n");

    public void Add(FormattableString text) => entry.Append(text.ToString(CultureInfo.InvariantCulture));

    public void AddIf(bool applies, FormattableString text)
    {
        if (applies)
        {
            Add(text);
        }
    }

    /// <summary>Opens an element's coloured entry, which <see cref="CloseElement"/> ends.</summary>
    public void OpenElement(Element element, int amount, int baseAmount) =>
        Add($" | <color={HitLogMetadata.GetElementalColor(element)}>{HitLogMetadata.GetElementalName(element)} : {amount} : [{baseAmount}]");

    public void CloseElement() => entry.Append("</color>");

    public override string ToString() => entry.ToString();
}
