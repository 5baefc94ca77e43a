namespace Tolmar.UI.Common;

/// <summary>A row of a table that gives the members of an enumeration their pictures.</summary>
public readonly record struct SpriteByEnumConfig<T>(T key, Sprite? Sprite)
    where T : struct, Enum;
