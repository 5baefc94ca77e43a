/*
 * Spends greedily, one step at a time: SpendLoot asks the four finders in order of priority, runs
 * the first action it gets through ArmouryScreens, and starts again from the top. The finders
 * change nothing themselves; they return an action, or null when they have nothing to offer.
 * Rules, Hero and Owned are read from the running game at each use, so a step's outcome shapes the
 * next choice. Spending ends when all four finders return null.
 */
using Tolmar.Battle;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;

namespace Tests.Campaign;

/// <summary>
/// Spends the loot: opens heroes, wears the finest items, fuses spare ones into those at their cap, and buys the cheapest upgrades first.
/// </summary>
/// <param name="isLoyal">Whether it keeps to the first hero, or moves to a finer one while that costs little.</param>
public sealed class Outfitter(Play game, ArmouryScreens screens, bool isLoyal)
{
    /// <summary>
    /// Inclusive: a hero at level 15 may still be left for a finer one, at 16 no longer.
    /// </summary>
    private const int LastLevelToSwitch = 15;

    private static BattleModule Rules => Runtime.BattleModule;

    private static Character Hero => Rules.CharacterById();

    private static Equipment[] Owned => Rules.EquipmentService.AllStream.Value;

    public void SpendLoot()
    {
        screens.Enter();
        while ((NextHero() ?? NextItem() ?? NextFuse() ?? CheapestUpgrade()) is { } step)
        {
            var before = Snapshot();
            step();
            // A step without effect would be chosen again without end; this turns such a loop into
            // a failure. It needs level and rating changes to show in the text of the hero or
            // item.
            Assert.NotEqual(before, Snapshot());
        }

        screens.Leave();
    }

    private static string Snapshot() =>
        $"{Hero} with {string.Join(", ", Hero.Equipments.Select(item => item.Id + item))} of {Owned.Length} items";

    /// <summary>
    /// Only the coins in a price count, both for what is affordable and for what is cheapest.
    /// </summary>
    private static int CoinsOf(BaseResource[] price) => price.ToAmountedResources().Coins;

    private static bool CanWear(Equipment item) => Rules.Config.equipmentTypeByHeroQuality.GetAllowed(Hero.Quality)!.Contains(item.Type);

    /// <summary>
    /// Openable heroes come up for loyal players too. A switch demands strictly higher quality, so
    /// two heroes cannot be swapped back and forth.
    /// </summary>
    private Action? NextHero() => Rules.CharacterService.CharactersStream.Value.Values
        .Where(hero => hero.CanOpen.Can || (!isLoyal && hero.IsOpen && hero.Quality > Hero.Quality && Hero.Level <= LastLevelToSwitch))
        .Select(hero => (Action)(() => screens.OpenOrSelect(hero)))
        .FirstOrDefault();

    /// <summary>
    /// A worn item of the same type and equal quality rules a candidate out, which keeps equals
    /// from replacing each other for ever.
    /// </summary>
    private Action? NextItem() => Owned
        .Where(item => CanWear(item) && !Hero.Equipments.Any(worn => worn.Type == item.Type && worn.Quality >= item.Quality))
        .OrderByDescending(item => item.Quality)
        .Select(item => (Action)(() => screens.Equip(item)))
        .FirstOrDefault();

    private Action? NextFuse()
    {
        var capped = Hero.Equipments.Where(item => item.Level == item.MaxLevel && item.Rating < item.MaxRating);
        var spares = Owned.Where(item => !item.IsEquipped).OrderBy(item => item.Quality);
        foreach (var item in capped.OrderBy(item => item.Level).ThenBy(item => item.Type))
        {
            var fuse = new FuseEquipmentBuilder(item, Rules.EquipmentService);
            // TakeWhile checks the rating before handing over a spare, so the lowest qualities go
            // in first and feeding stops as soon as the rating rises.
            foreach (var spare in spares.TakeWhile(_ => fuse.CurrentRating == item.Rating))
            {
                fuse.AddEquipment(spare);
            }

            // If the spares ran out before the rating rose, or the coins fall short, the next
            // capped item gets its turn.
            if (fuse.CurrentRating > item.Rating && CanPay(fuse.UpgradeCost))
            {
                return () => screens.Fuse(fuse);
            }
        }

        return null;
    }

    private Action? CheapestUpgrade()
    {
        var hero = Hero;
        List<(BaseResource[] Price, Action Buy)> upgrades = [.. hero.Equipments
            .Where(item => item.CanUpgradeLevel.Can)
            .Select(item => (item.LevelUpgradeCost, (Action)(() => screens.LevelUp(item))))];
        if (hero.CanUpgradeLevel.Can)
        {
            upgrades.Add((hero.LevelUpgradeCost, screens.LevelUpHero));
        }

        if (hero.CanUpgradeRating.Can)
        {
            upgrades.Add((hero.RatingUpgradeCost, screens.RankUpHero));
        }

        // With nothing affordable, FirstOrDefault yields an empty tuple whose Buy is null, and
        // that ends the loop in SpendLoot.
        return upgrades.Where(upgrade => CanPay(upgrade.Price)).OrderBy(upgrade => CoinsOf(upgrade.Price)).FirstOrDefault().Buy;
    }

    private bool CanPay(BaseResource[] price) => CoinsOf(price) <= game.Coins;
}
