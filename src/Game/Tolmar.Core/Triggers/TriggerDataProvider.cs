/// <summary>Gives the data that a trigger would carry. No hero is ever proposed for a first upgrade.</summary>
public static class TriggerDataProvider
{
    public static TriggerData? Check(TriggerBalanceData trigger) => trigger.canFirstHeroUpgrade ? null : new TriggerData();
}
