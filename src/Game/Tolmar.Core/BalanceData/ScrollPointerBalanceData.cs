using Tolmar.SharedLatestModules.CommonModule;

/// <summary>A number of equipment receipts of one type.</summary>
public sealed class ScrollPointerBalanceData
{
    public EquipmentType scrollsType;
    public int scrollsCount;
}
