/// <summary>Counters read by conditions, achievements and analytics.</summary>
public class StatisticData
{
    public long lastPlayDungeonTime;
    public long lastPlayNormalTime;
    public int sessionId;
    /// <summary>
    /// The three modes have separate maps, so the same level number in two modes keeps separate
    /// counts.
    /// </summary>
    public Dictionary<int, LevelStatData> levelStatDatas = [];
    public Dictionary<int, LevelStatData> hardModeLevelStatDatas = [];
    public Dictionary<int, LevelStatData> heroRunLevelStatDatas = [];
    public Dictionary<string, DungeonStatData> dungeonStatDatas = [];
    public int anyChestOpenedCount;
    public int keyChestOpenedCount;
    public int winLeaderBoardCount;
    public int gearUpgradeCount;
    public int gearFuseCount;
    public int killedMonstersCount;
    public int startCompanyCount;
    public bool discordJoinDone;

    /// <summary>The minigames are enabled for this player.</summary>
    public bool installFromMislead;

    /// <summary>
    /// A local calendar day, not a Unix stamp like the times above: the time of day is cut off, so
    /// a new state starts on today's date with amountGameDay at 0.
    /// </summary>
    public DateTime lastGameDay = Clock.LocalNow.Date;
    public int amountGameDay;
    public Dictionary<int, int> minigameAttempts = [];
    public Dictionary<int, ChestSlotsData> ChestSlots = [];
}
