/*
 * Collects one side of an event as the records write to it; an amount that no record writes stays
 * 0.
 */
namespace Tolmar.GameResources;

/// <summary>The amounts that moved in one direction.</summary>
public class ResourcesChange
{
    public int Energy { get; set; }
    public int Coins { get; set; }
    public int Gems { get; set; }
    public int Keys { get; set; }
    public int HeroReceipts { get; set; }
    /// <summary>
    /// Keys are case-sensitive here, though ValidationDataResources looks names up ignoring case.
    /// </summary>
    public Dictionary<string, int> Parts { get; } = [];
    public Dictionary<string, int> Receipts { get; } = [];
}
