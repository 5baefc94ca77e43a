/// <summary>A set of tests that must all hold. An absent field tests nothing.</summary>
public sealed class ConditionBalanceData
{
    public List<string>? existingHeroes;
    /// <summary>
    /// A plain flag, so false equals leaving it out; unlike the nullable flags, it cannot ask for
    /// the opposite.
    /// </summary>
    public bool anyLaggingHero;
    /// <summary>
    /// Nullable so that 0 can be told from an absent field, as with the other optional numbers.
    /// </summary>
    public int? levelPassed;
    /// <summary>
    /// Not nullable, so an absent field reads as zero.
    /// </summary>
    public TimeSpan pauseBetweenOffer;
    /// <summary>
    /// Three states: null is absent, while false is a value of its own. The other nullable flags
    /// work alike.
    /// </summary>
    public bool? uniqueSpecialOfferTargetHero;
    public string? laggingHero;
    public int? currentLevel;
    public bool? inGameNow;
    public string? featureEnabled;
    public bool? slotsEnabled;
    public int? currentSectionNum;
    public bool? hasNotDressedGear;
    public bool? canUpgradeAnyGear;
    public bool? canFuseAnyGear;
    public bool? hasKeysChest;
    public int? levelLower;
    public string? tutorialDone;
    public bool? isPayingUser;
    public bool? isCinemaOpened;
    public bool? hasAnyDressedGear;
    public bool? hasAnyUpgradedGear;
    public int? maxSectionHigher;
    public int? hardModeMaxSectionHigher;
    public bool? giftExist;
    public int? keyChestOpenedCount;
    public int? unlockedHeroesCount;
    public int? upgradeHeroesCount;
    public int? winLeaderBoardCount;
    public int? upgradeGearCount;
    public int? fuseGearCount;
    public int? killMonstersCount;
    public bool? joinSocialDiscord;
    public int? openAnyChestCount;
    public int? startCompanyCount;
    public int? sessionNumHigher;
    /// <summary>
    /// Level and Section belong together; one left out of a given entry reads as 0.
    /// </summary>
    public LevelSectionCondition? levelSectionHigherOrEqual;
    public string[]? orConditions;
}
