using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.UI.Common;

/// <summary>Looks pictures up in the tables of views. The first matching row counts; without one there is no picture.</summary>
public static class SpriteTables
{
    public static Sprite? SpriteOf(this IEnumerable<SpriteByQualityConfig> table, Quality quality) =>
        table.FirstOrDefault(row => row.Quality == quality).Sprite;

    public static Sprite? SpriteOf<T>(this IEnumerable<SpriteByEnumConfig<T>> table, T key)
        where T : struct, Enum => table.FirstOrDefault(row => row.key.Equals(key)).Sprite;
}
