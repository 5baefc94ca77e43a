public class MiscData
{
    /// <summary>The time of the last save, which decides whether the local or the cloud copy is newer.</summary>
    public long stateTimeStamp;

    public long lastAddEnergyStamp;
    public long idleRewardClaimStamp;

    /// <summary>The best section reached in the default mode; -1 is none.</summary>
    public int maxSection = -1;

    public bool firstReviveDone;
    public string keysBox = "";
}
