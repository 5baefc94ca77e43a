/// <summary>One hero-run event; a new event replaces the whole record.</summary>
public class HeroRunData
{
    public int energyCount;
    public long lastAddEnergyTime;
    public long currentEventStartStamp;
    public bool reRollAllDone;
    public bool canReRoll;
    public bool isEventSeen;
    public HeroRunBattleStateData? heroRunBattleStateData;
    public List<HeroRunHeroData> heroRunHeroDatas = [];
    public int heroSelectedIndex;
    public List<int> claimedRewards = [];

    /// <summary>The world whose difficulty and rewards the event uses, counted from 1.</summary>
    public int complexity;

    public int maxSection;
    public int lastSeenMaxSection;
    public int currentWorld;
    public HeroRunStatisticData statisticData;
    public bool heroSetConfirmed;
}
