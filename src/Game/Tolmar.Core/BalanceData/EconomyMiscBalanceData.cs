/// <summary>The revives one battle allows.</summary>
public sealed class EconomyMiscBalanceData
{
    public int adRevivePerSessionCount;
    public int gemRevivePerSessionCount;
    public int sumRevivePerSessionCount;
}
