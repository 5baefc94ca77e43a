namespace Tolmar.Domain;

/// <summary>A calendar day without a year.</summary>
public struct MonthDay
{
    public int Month;
    public int Day;
}
