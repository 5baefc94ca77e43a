using Tolmar.Common;
using Tolmar.SharedLatestModules.CommonModule;

/// <summary>Rolls the random parts of idle income, one element per kind in the order of first draw.</summary>
public static class RollRewardHelper
{
    private static readonly EquipmentType[] GearTypes = Enum.GetValues<EquipmentType>();

    public static EquipmentType RollGearType() => GearTypes[Rng.Range(0, GearTypes.Length)];

    public static IEnumerable<RewardElementBalanceData> RollScrolls(int count) => Tally(count, RollGearType)
        .Select(type => new RewardElementBalanceData { scrolls = new() { scrollsType = type.Key, scrollsCount = type.Value } });

    /// <summary>Only heroes that the player owns earn tokens.</summary>
    public static IEnumerable<RewardElementBalanceData> RollParts(int count)
    {
        var pool = Runtime.GameSettings.supportedCharacters.Where(PlayerStateHelper.IsCharacterOpened).ToList();
        return Tally(pool.Count > 0 ? count : 0, () => pool.RandomElementByWeight(_ => 1)!)
            .Select(hero => new RewardElementBalanceData { piecesTarget = hero.Key, piecesCount = hero.Value });
    }

    private static List<KeyValuePair<T, int>> Tally<T>(int draws, Func<T> draw)
        where T : notnull => [.. Enumerable.Range(0, Math.Max(draws, 0)).CountBy(_ => draw())];
}
