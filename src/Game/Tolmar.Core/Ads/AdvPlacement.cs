/// <summary>A use of rewarded ads. The names key the design rows and the saved counters, and analytics report them.</summary>
public enum AdvPlacement
{
    fallback,
    energy0,
    gift0,
    revive,
    incomeX2,
    cinema0,
    cinema1,
    cinema2,
    luckySpin,
    idleReward,
    heroRunReRoll,
    heroRunRent,
    abilityReRoll,
    chestSlotSkip,
    advAbility,
    dailyOffer,
    ig_trader,
}
