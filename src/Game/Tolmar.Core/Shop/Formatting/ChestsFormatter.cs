/// <summary>The texts of a chest, looked up by its loot-box name.</summary>
public static class ChestsFormatter
{
    public static string GetShopTitle(string chestName) => Localization.Text(chestName + "ShopTitle");

    public static string GetShortTitle(string chestName) => Localization.Text(chestName + "ShortTitle");

    public static string GetGearDescription(string chestName) => Localization.Text(chestName + "DescriptionGear");

    public static string GetShopOpenedTitle(string chestName) => Localization.Text(chestName + "ShopOpenedTitle");

    public static string GetDescription(int tokensCount, int gearsCount) => Localization.Text(
        "chest.contains.pattern",
        Localization.Text("common.contains"),
        $"{tokensCount} {Localization.Text("common.tokens.name.couple")}",
        Localization.TextWith("common.gears", ("COUNT", gearsCount)));
}
