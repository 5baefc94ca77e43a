/// <summary>What paid the player. Reported by member name.</summary>
public enum CurrencyEarnedSources
{
    lvl_complete,
    lvl_complete_x2,
    daily_reward,
    lucky_spin,
    achievement,
    stage_reward,
    idle_reward,
    hero_run,
    level_drop,
}
