/*
 * Looks up a box by name, repeats its reward ids once per roll and has the reward module calculate
 * them all as one bag. CatChest turns that bag into text, giving each total beside its average per
 * roll. The instance methods serve one box named in the fields or hand over to the static log,
 * which covers every box in the settings.
 */
using System.Globalization;
using System.Text;

namespace Tools;

/// <summary>Opens a loot box many times over and logs the totals and averages. Nothing is granted.</summary>
public sealed class TestLootboxRoll : Component
{
    private const int RollsPerChest = 100;

    public string lootboxName = "";
    public int lootboxCount;

    public static void LogAllChestsStatic()
    {
        foreach (var box in Runtime.GameSettings.data.lootBoxes)
        {
            Log.Info(CatChest(box.name, RollsPerChest));
        }
    }

    public static string CatChest(string name, int rolls)
    {
        // An unknown name gives an empty id list, so the calculation and the report still run, on
        // no rewards.
        var rewardIds = Runtime.GameSettings.data.lootBoxes.FirstOrDefault(box => box.name == name)?.rewardIds ?? [];
        // A box with 2 reward ids and 100 rolls passes 200 ids in a single call.
        var bag = Runtime.RewardModule.Calculate([.. Enumerable.Repeat(rewardIds, rolls).SelectMany(ids => ids)]);
        var report = new StringBuilder($"ROLL: {rolls} {name}\n");
        Pair("COINS ", bag.CoinsCount);
        Pair("GEMS  ", bag.GemsCount);
        Pair("ENERGY", bag.EnergyCount);
        Pair("KEYS  ", bag.KeysCount);
        Pair("GEARS ", bag.Gears.Length);

        report.Append("\n\n");
        Pair("TOKENS ", bag.HeroTokens.Values.Sum());
        foreach (var (hero, count) in bag.HeroTokens)
        {
            Pair($"TOKENS {hero}", count);
        }

        // The total adds up amounts, while the lines by type count entries.
        report.Append("\n\n");
        Pair("RECEIPTS ", bag.Receipts.Sum(receipt => receipt.Value));
        foreach (var (type, count) in bag.Receipts.CountBy(receipt => receipt.EquipmentType))
        {
            Pair($"RECEIPTS {type}", count);
        }

        return report.ToString();

        // The cast keeps the fraction: 250 coins over 100 rolls average 2.5, where integer
        // division would give 2.
        void Pair(string label, int count) =>
            report.Append(CultureInfo.InvariantCulture, $"{label}     > {count}\n{label} AVG > {(float)count / rolls}\n\n");
    }

    public void TryLootbox() => Log.Info(CatChest(lootboxName, lootboxCount));

    public void LogAllChests() => LogAllChestsStatic();
}
