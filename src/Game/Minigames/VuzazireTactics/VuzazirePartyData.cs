namespace Minigames.VuzazireTactics;

/// <param name="Count">The party's strength.</param>
/// <param name="ViewData">One entry for each figure that is drawn.</param>
/// <param name="IsBoss">The game is won when no enemy boss is left.</param>
public record struct VuzazirePartyData(int Count, BattleSide BattleSide, List<SoliderViewData> ViewData, bool IsBoss = false);

/// <param name="SkinName">Empty for the template's own skin.</param>
/// <param name="ViewName">Empty for the default template.</param>
public readonly record struct SoliderViewData(string SkinName = "", string ViewName = "");
