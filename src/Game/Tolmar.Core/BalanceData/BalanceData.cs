/// <summary>The design tables of the economy and the tutorials. Read-only once loaded.</summary>
public sealed class BalanceData
{
    public EconomyBalanceData economyBalanceData = new();
    public AllTutorialsBalanceData allTutorialsBalanceData = new();
}
