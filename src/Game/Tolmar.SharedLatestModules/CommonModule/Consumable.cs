namespace Tolmar.SharedLatestModules.CommonModule;

/// <summary>One in-battle ability inside a received reward.</summary>
public sealed class Consumable
{
    public string Id { get; set; } = "";

    /// <summary>The name of the ability.</summary>
    public string Name { get; set; } = "";
}
