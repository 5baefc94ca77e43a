using Level;
using Tools;

namespace Content.Arena;

/// <summary>One room as the files under "Rooms" draw it; docs/rooms.md has the legend. Rows count from the near side.</summary>
/// <param name="Cast">For each wave, who stands on its marks, in reading order and starting over when the list runs out.</param>
public sealed record RoomLayout(RoomKind Kind, string Name, string[][] Cast, string[] Lines)
{
    public const int Columns = 11;
    public const char Outside = ' ';
    public const char Wall = 'W';

    // Every room gets its exit and a free row at the top, and two free rows at the bottom.
    private const string ExitRow = "WWWW...WWWW";
    private const string FreeRow = "...........";
    private const string Legend = ".#~c^vouL=|!123@NAp";

    public int Rows => Lines.Length;

    /// <summary>Every cell in reading order, from the far left.</summary>
    public IEnumerable<(int X, int Z)> Cells => from line in Enumerable.Range(0, Rows)
                                                from x in Enumerable.Range(0, Columns)
                                                select (x, Rows - 1 - line);

    /// <summary>Beyond the room every cell is <see cref="Outside"/>.</summary>
    public char this[int x, int z] => x is >= 0 and < Columns && z >= 0 && z < Rows ? Lines[Rows - 1 - z][x] : Outside;

    /// <summary>The rooms of a world, after those that all worlds share.</summary>
    public static List<RoomLayout> Of(WorldType world) => [.. Read("Rooms/Common.txt"), .. Read($"Rooms/{world}.txt")];

    /// <summary>Reads rooms separated by blank lines, each a heading such as "easy glade: Slime / Boar Hornet" over its rows.</summary>
    public static List<RoomLayout> Parse(string text) =>
        [.. text.Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(block => ParseRoom(block.Split('\n')))];

    public IEnumerable<(int X, int Z)> CellsOf(char mark) => Cells.Where(cell => this[cell.X, cell.Z] == mark);

    /// <summary>The marked cells with their occupants from the cast of a wave.</summary>
    public IEnumerable<((int X, int Z) Cell, string Id)> Casting(char mark, int wave = 1) => CellsOf(mark).Select((cell, index) =>
        (cell, Cast.ElementAtOrDefault(wave - 1) is { Length: > 0 } ids
            ? ids[index % ids.Length]
            : throw new FormatException($"Room {Name} names nobody for its mark {mark}")));

    /// <summary>The unbroken runs of a mark along a step, as their first and last cells.</summary>
    public IEnumerable<((int X, int Z) First, (int X, int Z) Last)> RunsOf(char mark, int stepX = 1, int stepZ = 0)
    {
        foreach (var first in CellsOf(mark).Where(cell => this[cell.X - stepX, cell.Z - stepZ] != mark))
        {
            var last = first;
            while (this[last.X + stepX, last.Z + stepZ] == mark)
            {
                last = (last.X + stepX, last.Z + stepZ);
            }

            yield return (first, last);
        }
    }

    /// <summary>The middle of a cell, from the middle of the room.</summary>
    public Vector3 Center((int X, int Z) cell) => new(cell.X - (Columns - 1) / 2f, 0, (cell.Z - (Rows - 1) / 2f) * Constants.ZSizeMultiplicator);

    /// <summary>Left and right swapped; the cast then also falls on other marks.</summary>
    public RoomLayout Mirrored() => this with { Name = Name + "_mirrored", Lines = [.. Lines.Select(line => string.Concat(line.Reverse()))] };

    private static List<RoomLayout> Read(string path) => Parse(ContentFiles.ReadText(path));

    private static RoomLayout ParseRoom(string[] lines)
    {
        if (lines[0].Split(':') is not [var title, var cast] || title.Split(' ') is not [var kindName, var name]
            || !Enum.TryParse<RoomKind>(kindName, ignoreCase: true, out var kind))
        {
            throw new FormatException($"'{lines[0]}' is not of the form kind name: cast");
        }

        if (lines.Skip(1).FirstOrDefault(line => line.Length != Columns || line.AsSpan().ContainsAnyExcept(Legend)) is { } bad)
        {
            throw new FormatException($"Room {name}: '{bad}' is not a row of {Columns} known marks");
        }

        return new RoomLayout(
            kind,
            name,
            [.. cast.Split('/').Select(wave => wave.Split(' ', StringSplitOptions.RemoveEmptyEntries))],
            [ExitRow, FreeRow, .. lines[1..], FreeRow, FreeRow]);
    }
}
