namespace Tolmar.SharedLatestModules.CommonModule;

/// <summary>One new piece of equipment inside a received reward.</summary>
public sealed class EquipmentReward
{
    public string Id { get; set; } = "";

    /// <summary>The design name of the equipment.</summary>
    public string Name { get; set; } = "";

    public int Rating { get; set; }

    public int Level { get; set; }

    public int FusePoints { get; set; }
}
