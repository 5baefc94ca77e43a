using System.Globalization;

namespace Tolmar.UI.TextUtils;

public static class FormatUtils
{
    /// <summary>American number formats with a thin space between digit groups.</summary>
    public static CultureInfo GroupNoDecimal { get; } = Build();

    /// <summary>A count, price or rating as screens write it.</summary>
    public static string Grouped(this int number) => number.ToString("N0", GroupNoDecimal);

    private static CultureInfo Build()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberGroupSeparator = "\u2009";
        return CultureInfo.ReadOnly(culture);
    }
}
