/// <summary>Where the player came to the shop from. Analytics report the names.</summary>
public enum OpenShopOrigin
{
    unknown,
    main_menu,
    hero_upgrade,
    upgrade_item,
    revive,
    idle_reward,
    not_enough_energy,
    hero_run,
    chest_slots,
    ig_trader,
}
