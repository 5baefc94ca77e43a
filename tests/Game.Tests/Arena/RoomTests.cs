/*
 * Reads the room layouts of a world and checks them as drawn, without playing them. A flood fill
 * from the entrance shows which cells can be walked to, and the cast of each wave is compared with
 * the room's kind. Badly formed text must be refused with a message that names the room.
 */
using Content.Arena;
using Content.Enemies;
using Level;

namespace Tests.ArenaTests;

/// <summary>The authoring rules of docs/rooms.md, over every room of every world.</summary>
public sealed class RoomTests
{
    /// <summary>
    /// Characters that stop the flood fill. The fill has no bounds check of its own, so the room's
    /// indexer must answer with one of these outside the grid for it to end.
    /// </summary>
    private const string Impassable = " W#~Lc^";

    public static TheoryData<WorldType> Worlds => [.. Enum.GetValues<WorldType>()];

    /// <summary>
    /// The goals are the marked cells and the middle of the last row. Each unreachable one becomes
    /// a line with room and cell, so a failure says where to look.
    /// </summary>
    [Theory]
    [MemberData(nameof(Worlds))]
    public void EveryExitAndEverybodyInARoomCanBeReached(WorldType world) => Assert.Empty(
        from room in RoomLayout.Of(world)
        let reached = Reachable(room)
        from cell in "123NA@p".SelectMany(room.CellsOf).Append((X: RoomLayout.Columns / 2, Z: room.Rows - 1))
        where !reached.Contains(cell)
        select $"{room.Name} {cell}");

    [Theory]
    [MemberData(nameof(Worlds))]
    public void EveryRoomKeepsTheRulesOfItsKind(WorldType world)
    {
        using var host = Host.Headless(catalog: Content.GameContent.Build());
        var rooms = RoomLayout.Of(world);
        var npcs = Environment.GameSettings.LoadBuildIn()!.data.npcs.Select(npc => npc.name);

        Assert.True(rooms.Count(room => room.CellsOf('1').Any()) >= 12);
        Assert.Distinct(rooms.Select(room => room.Name));
        Assert.All(rooms, room =>
        {
            // Wave 1 is cast from '1', wave 2 from '2' and so on. Empty waves are dropped, so a
            // room with only '1' and '3' counts as having two.
            var waves = Enumerable.Range(1, 3).Select(wave => room.Casting((char)('0' + wave), wave).ToList()).Where(wave => wave.Count > 0).ToList();
            var bosses = waves.SelectMany(wave => wave).Count(part => Bestiary.Of(part.Id).IsBoss == Enemy.IsBoss.Boss);
            Assert.Equal(room.Kind == RoomKind.Boss ? 1 : 0, bosses);
            Assert.True(bosses == 0 || waves.Count == 1, "A boss room has one wave");
            Assert.True(!room.CellsOf('!').Any() || (waves.Count > 1 && !room.CellsOf('c').Any()), "An ambush has two waves and no crates");
            Assert.Equal(room.Kind == RoomKind.Tutorial, room.Name.Contains("tutorial"));
            Assert.All(room.Casting('N'), part => Assert.Contains(part.Id, npcs));
        });
    }

    /// <summary>
    /// The first text lacks the word before the name, the second has a row of 4 cells where the
    /// others have 11, and the third holds an odd character.
    /// </summary>
    [Theory]
    [InlineData("glade: Slime\n...........")]
    [InlineData("easy glade: Slime\n....")]
    [InlineData("easy glade: Slime\n.....?.....")]
    public void ABadlyDrawnRoomIsNamed(string text) => Assert.Contains("glade", Assert.Throws<FormatException>(() => RoomLayout.Parse(text)).Message);

    private static HashSet<(int X, int Z)> Reachable(RoomLayout room)
    {
        var reached = new HashSet<(int X, int Z)>();
        var open = new Stack<(int X, int Z)>([(RoomLayout.Columns / 2, 0)]);
        while (open.TryPop(out var cell))
        {
            // Add is false for a cell already reached, which stops the fill from circling. Steps
            // go in four directions, so a diagonal gap does not count as a way through.
            if (!Impassable.Contains(room[cell.X, cell.Z]) && reached.Add(cell))
            {
                Array.ForEach([(cell.X + 1, cell.Z), (cell.X - 1, cell.Z), (cell.X, cell.Z + 1), (cell.X, cell.Z - 1)], open.Push);
            }
        }

        return reached;
    }
}
