/// <summary>What resources were spent on. Analytics report the names.</summary>
public enum CurrencySpentTargets
{
    play_campaign,
    hero_upgrade,
    upgrade_item,
    revive,
    herorun_herorevive,
    herorun_changehero,
    chest_slots,
    x3_gold,
    ig_trader,
}
