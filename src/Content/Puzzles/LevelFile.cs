using System.Globalization;
using Minigames;

namespace Content.Puzzles;

/// <summary>Reads the drawings in "Puzzles/Levels". A line "= name" starts a level, and "#" starts a comment line.</summary>
internal static class LevelFile
{
    public static string[] Lines(string file, string level)
    {
        string[] lines =
        [
            .. ContentFiles.ReadText($"Puzzles/Levels/{file}.txt").Split('\n')
                .SkipWhile(line => line != $"= {level}").Skip(1)
                .TakeWhile(line => !line.StartsWith('='))
                .Where(line => line != "" && !line.StartsWith('#')),
        ];
        return lines.Length > 0 ? lines : throw new InvalidDataException($"{file}.txt has no level '{level}'");
    }

    /// <summary>A number is an enemy, "B40" a boss and "P5" the player.</summary>
    public static (int Power, BattleSide Side, bool IsBoss) Fighter(string word) =>
        (int.Parse(word.TrimStart('B', 'P'), CultureInfo.InvariantCulture), word[0] == 'P' ? BattleSide.Player : BattleSide.Enemy, word[0] == 'B');
}
