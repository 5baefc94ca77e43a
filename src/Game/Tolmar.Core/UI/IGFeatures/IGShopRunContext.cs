namespace UI.IGFeatures;

/// <summary>The two shop items that a trader offers, left and right.</summary>
public readonly record struct IGShopRunContext(string? shopItemIdA, string? shopItemIdB, string? npcId);
