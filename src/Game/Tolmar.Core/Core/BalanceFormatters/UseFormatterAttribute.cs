namespace Core.BalanceFormatters;

public enum FormatType
{
    None,
    Time,
    Icon,
    Gradient,
    Placement,
    LootboxReward,
    Hero,
}

/// <summary>Tells design tools how to present a balance field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UseFormatterAttribute(FormatType type) : Attribute
{
    public FormatType Type = type;
}
