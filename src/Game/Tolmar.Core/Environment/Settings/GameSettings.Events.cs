/*
 * Describes the hero-run event, the NPC encounters and the trader's offers as plain data without
 * logic. The Settings record holds one set of hero-run rules, one set of its rewards and arrays of
 * NPCs and offers. SettingsJson matches these public fields by name, so renaming a field leaves it
 * at its default when existing JSON is read, without an error.
 */
using Services.IGFeature;
using Tolmar.Domain;

namespace Environment;

public sealed partial class GameSettings
{
    public enum NPCView
    {
        /// <summary>
        /// Enumerations are stored as numbers in the settings JSON, so this value must stay 0. It
        /// is also what an NPCItem has when its view key is missing.
        /// </summary>
        NotCurrent = 0,
    }

    /// <summary>The rules of the hero-run event. Times are in hours.</summary>
    public sealed class HeroRunSettings
    {
        /// <summary>
        /// Starts empty, not null, and a missing or null JSON key leaves it that way, so a loop
        /// over it needs no null check.
        /// </summary>
        public MonthDay[] EventStartTimes = [];
        public int EventStartHour;
        public int HeroRunDuration;
        public int HeroRunAttemptsInitial;
        public int HeroRunAttemptsMax;
        public int HeroRunAttemptsRestoreTime;
        public int HeroRunHeroRerollPrice1;
        public int HeroRunHeroRerollPrice2;
        public int HeroRunHeroRerollPrice3;
        public int HeroRunHeroRerollPrice4;
        public int HeroRunHeroRerollPrice5;
        public int HeroRunHeroReviveTime;
        public int HeroRunHeroReviveHourCost;
        public float HeroRunHeroReviveCoefficent;
        public int HeroRunSectionsPerEventWorld;
        public int MinimumLevelToEnter;
    }

    public sealed class HeroRunRewardsSettings
    {
        public HeroRunRewardSettings[] Rewards = [];
    }

    public sealed class HeroRunRewardSettings
    {
        public int MaxWorld;
        public int MaxSection;
        public string[] RewardIds = [];
    }

    /// <summary>The encounters one NPC can offer.</summary>
    public sealed class NPC
    {
        public string name = "";
        public NPCItem[] items = [];
    }

    public sealed class NPCItem
    {
        public string conditionId = "";
        public NPCView view;
        public IGFeatureType featureType;
        public int weight;
        public string luckySpinRewardId = "";
        public string shopItemOfferId = "";
        public bool isNothing;
    }

    /// <summary>The pairs of goods a trader can show.</summary>
    public sealed class NPCOffer
    {
        public string name = "";
        public NPCOfferItem[] items = [];
    }

    public sealed class NPCOfferItem
    {
        public string conditionId = "";
        public int weight;
        public string shopItemId1 = "";
        public string shopItemId2 = "";
    }
}
