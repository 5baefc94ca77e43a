/// <summary>Tells meta modules to put off work while the player is in a battle.</summary>
public sealed class UserBusyDecider
{
    public static bool IsCriticalPerformanceContext => Runtime.InBattleNow;

    public bool IsBusy => IsCriticalPerformanceContext;
}
