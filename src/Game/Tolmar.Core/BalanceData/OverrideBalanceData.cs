/// <summary>Changes to the design tables, sent through a remote switch.</summary>
public struct OverrideBalanceData
{
    public OverrideBalanceDataElement[] elements;
}
