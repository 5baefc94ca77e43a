/// <summary>The cooldown that follows one show of an ad.</summary>
public sealed class AdPlaceSettingsBalanceData
{
    public double cooldownRegularSeconds;
    public double cooldownPayingSeconds;
}
