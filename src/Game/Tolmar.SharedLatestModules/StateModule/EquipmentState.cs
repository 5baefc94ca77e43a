using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.SharedLatestModules.StateModule;

/// <summary>One owned item: <c>id</c> is unique, <c>name</c> is its design.</summary>
public class EquipmentState : IDeepCloneable<EquipmentState>
{
    public string id = null!;
    public string name = null!;
    public int level = 1;
    public int rating;
    public int fusePoints;

    public EquipmentState Clone() => (EquipmentState)MemberwiseClone();
}
