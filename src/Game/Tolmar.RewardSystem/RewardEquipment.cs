namespace Tolmar.RewardSystem;

/// <summary>One new equipment piece, which keeps its id when it is granted.</summary>
public class RewardEquipment(string gearName, string id) : IRewardItem
{
    public RewardEquipment(string gearName)
        : this(gearName, Guid.NewGuid().ToString())
    {
    }

    public string Id { get; set; } = id;
    public string GearName { get; } = gearName;
    public bool AlreadyApplied { get; set; }

    public int GetCount() => 1;

    public void Deconstruct(out string gearName) => gearName = GearName;

    public override string ToString() => $"[{GearName}]";
}
