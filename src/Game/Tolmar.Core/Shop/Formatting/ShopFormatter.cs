using Tolmar.RewardSystem;
using Tolmar.UI.TextUtils;

/// <summary>The texts of a shop item. An item needs none of them, so a missing term gives nothing.</summary>
public static class ShopFormatter
{
    private const int MostContentParts = 3;

    public static string? GetTitle(string id) => Find(id, "title");

    public static string? GetSubTitle(string id) => Find(id, "subtitle");

    public static string? GetDescription(string id) => Find(id, "description");

    public static string GetContent(string id, PredictedReward reward) => Localization.Find($"shop.chest.{id}.content")
        ?? $"{Localization.Text("common.contains")}: {string.Join(", ", ContentParts(reward).OfType<string>().Take(MostContentParts))}";

    private static string?[] ContentParts(PredictedReward reward) =>
    [
        Counted(reward.GuaranteedHeroStonesCount, "common.tokens.name.couple"),
        Counted(reward.GuaranteedGemsCount, "common.gems.plural"),
        Counted(reward.GuaranteedCoinsCount, "common.coins.plural"),
        reward.PossibleEquipmentsCount > 0 ? Localization.TextWith("common.gears", ("COUNT", reward.PossibleEquipmentsCount)) : null,
    ];

    private static string? Counted(int count, string term) => count > 0 ? $"{count.Grouped()} {Localization.Text(term)}" : null;

    private static string? Find(string id, string part) =>
        Localization.Find($"shop.{id}.{part}") is { Length: > 0 } text ? text : Localization.Find($"{App.Id}.shop.{id}.title");
}
