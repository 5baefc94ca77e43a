/*
 * Answers what a hero's next level, next rating or opening costs, how far the hero can go, and
 * whether the step is possible now. Overloads that take a hero pick the row and hand over to those
 * that take a name and a number; a price then goes from table row to UpgradeCost to a list of
 * resources. The checks compare only receipts or stones with what the player holds, through the
 * battle module. The tables are filled by the constructor and only read here.
 */
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tolmar.Battle;

// Caps, prices and checks. The tables are keyed by the hero's exact name.
public sealed partial class CharacterService
{
    private readonly OrderedDictionary<string, OrderedDictionary<int, CharacterLevel>> _levelInformation;
    private readonly OrderedDictionary<string, OrderedDictionary<int, CharacterRating>> _ratingInformation;
    /// <summary>
    /// By hero, then rating: the level cap at that rating.
    /// </summary>
    private readonly OrderedDictionary<string, OrderedDictionary<int, int>> _maximumLevel;
    private readonly OrderedDictionary<string, int> _maximumTotalLevel;
    private readonly OrderedDictionary<string, int> _maximumRating;

    public CharacterLevel LevelInformation(string name, int level) =>
        _levelInformation.Require(name, "Level information by name").Require(level, "Level information by level");

    public CharacterRating RatingInformation(string name, int rating) =>
        _ratingInformation.Require(name, "Rating information by name").Require(rating, "Rating information by rating");

    public int MaximumLevel(string name, int rating) =>
        _maximumLevel.Require(name, "Level limit by name").Require(rating, "Level limit by rating");

    public int MaximumLevel(Character hero) => MaximumLevel(hero.Name, hero.Rating);

    public int NextMaximumLevel(Character hero) => MaximumLevel(hero.Name, hero.NextRating);

    public int MaximumTotalLevel(string name) => _maximumTotalLevel.Require(name, "Level total limit by name");

    public int MaximumTotalLevel(Character hero) => MaximumTotalLevel(hero.Name);

    public int MaximumRating(string name) => _maximumRating.Require(name, "Rating limit by name");

    public int MaximumRating(Character hero) => MaximumRating(hero.Name);

    /// <summary>
    /// The row is that of the level being bought: going from 4 to 5 reads row 5.
    /// </summary>
    public UpgradeCost LevelUpgradeCost(string name, int level)
    {
        var row = LevelInformation(name, level);
        return new UpgradeCost(row.coinsNeed, row.receiptNeed);
    }

    /// <summary>
    /// NextLevel stops at the cap, so a hero at a cap of 10 gets the price of level 10 again.
    /// </summary>
    public UpgradeCost LevelUpgradeCost(Character hero) => LevelUpgradeCost(hero.Name, hero.NextLevel);

    public BaseResource[] LevelUpgradeResources(string name, int level)
    {
        var cost = LevelUpgradeCost(name, level);
        return [Coins(cost), Receipts(cost)];
    }

    public BaseResource[] LevelUpgradeResources(Character hero) => LevelUpgradeResources(hero.Name, hero.NextLevel);

    public UpgradeCost RatingUpgradeCost(string name, int rating)
    {
        var row = RatingInformation(name, rating);
        return new UpgradeCost(row.coinsToRatingUp, row.heroPartsNeed);
    }

    public UpgradeCost RatingUpgradeCost(Character hero) => RatingUpgradeCost(hero.Name, hero.NextRating);

    public BaseResource[] RatingUpgradeResources(string name, int rating)
    {
        var cost = RatingUpgradeCost(name, rating);
        return [Coins(cost), Stones(name, cost)];
    }

    public BaseResource[] RatingUpgradeResources(Character hero) => RatingUpgradeResources(hero.Name, hero.NextRating);

    /// <summary>
    /// Row 0 of the rating table holds the price of opening; the rows from 1 up hold the price of
    /// reaching that rating.
    /// </summary>
    public UpgradeCost OpenCost(Character hero) => RatingUpgradeCost(hero.Name, 0);

    public BaseResource[] OpenResources(Character hero) => RatingUpgradeResources(hero.Name, 0);

    public CanOpenCharacter CanOpen(Character hero) => new()
    {
        cantReason = Reason(
            hero.IsOpen, ReasonCanOpenCharacter.Opened,
            Stones(hero.Name, OpenCost(hero)), ReasonCanOpenCharacter.NotEnoughResources),
    };

    /// <summary>
    /// The cap is the one for the present rating, so MaximumLevel can be the answer while a higher
    /// rating would still allow more levels.
    /// </summary>
    public CanUpgradeCharacterLevel CanUpgradeLevel(Character hero) => new()
    {
        cantReason = Reason(
            hero.MaxLevel == hero.Level, ReasonCantUpgradeCharacterLevel.MaximumLevel,
            Receipts(LevelUpgradeCost(hero)), ReasonCantUpgradeCharacterLevel.NotEnoughResources),
    };

    public CanUpgradeCharacterRating CanUpgradeRating(Character hero) => new()
    {
        cantReason = Reason(
            hero.MaxRating == hero.Rating, ReasonCantUpgradeCharacterRating.MaximumRating,
            Stones(hero.Name, RatingUpgradeCost(hero)), ReasonCantUpgradeCharacterRating.NotEnoughResources),
    };

    private static Resource Coins(UpgradeCost cost) => new() { Type = ResourceType.Coin, Amount = cost.SoftAmount };

    private static Resource Receipts(UpgradeCost cost) => new() { Type = ResourceType.HeroReceipt, Amount = cost.SpecialAmount };

    /// <summary>
    /// Stones are held per hero, so the resource carries the name, while hero receipts form one
    /// common stock.
    /// </summary>
    private static HeroStoneResource Stones(string name, UpgradeCost cost) => new() { HeroName = name, Amount = cost.SpecialAmount };

    /// <summary>
    /// Being done outranks lacking resources. The price is worked out before this call even for a
    /// hero at the cap, which is why the callers rely on the clamped next level and rating. Null
    /// means that nothing stands in the way; the struct constraint makes the result a nullable
    /// value that can say so.
    /// </summary>
    private TReason? Reason<TReason>(bool isDone, TReason done, BaseResource price, TReason lacking)
        where TReason : struct
    {
        if (isDone)
        {
            return done;
        }

        return _battleModule.EnoughResourcesUpgrade(price) ? null : lacking;
    }

    /// <summary>Coins, and hero receipts for a level or hero stones for a rating.</summary>
    public sealed record UpgradeCost(int SoftAmount, int SpecialAmount);
}
