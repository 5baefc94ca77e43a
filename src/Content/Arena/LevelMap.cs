using Content.Worlds;
using Environment;
using Environment.Arena;
using Level;

namespace Content.Arena;

/// <summary>Builds the map root of a level: a slot for each section, and the pools of rooms that the slots draw from.</summary>
public sealed class LevelMap
{
    private readonly WorldType world;
    private readonly WorldStyle style;
    private readonly ILookup<RoomKind, RoomLayout> layouts;
    private readonly Node root;

    public LevelMap(WorldType world)
    {
        this.world = world;
        style = StyleOf(world);
        layouts = RoomLayout.Of(world).ToLookup(room => room.Kind);
        root = new Node(BattleFastRender.RootName)
            .With(new MapInfo { version = BattleScene.MapVersion, worldStyleGlobalSideBuilder = style.worldStyleGlobalSideBuilder });
    }

    /// <summary>
    /// A start room, then one room for each letter of the schema. A first visit meets the rooms of each kind in the order of their
    /// file and then mirrored; later visits draw them at random. Built a room at a time: a null follows each room, and the map root
    /// comes last.
    /// </summary>
    /// <param name="schema">The letters of <see cref="RoomKind"/>.</param>
    /// <param name="teaches">Lets the first slots give way to the tutorial rooms for a new player.</param>
    public IEnumerable<Node?> Build(string schema, bool teaches)
    {
        RoomKind[] kinds = [RoomKind.Start, .. schema.Select(letter => (RoomKind)letter)];
        var lessons = teaches ? layouts[RoomKind.Tutorial].ToList() : [];
        var pools = new Dictionary<RoomKind, Node>();
        foreach (var kind in kinds.Distinct())
        {
            pools[kind] = AddPool($"{kind} rooms");
            foreach (var built in Fill(pools[kind], [.. layouts[kind], .. layouts[kind].Select(room => room.Mirrored())]))
            {
                yield return built;
            }
        }

        var unvisited = pools.ToDictionary(pool => pool.Key, pool => new Queue<Node>(pool.Value.Children));
        foreach (var (index, kind) in kinds.Index())
        {
            var first = unvisited[kind].TryDequeue(out var room)
                ? room
                : throw new InvalidOperationException($"{world} has too few {kind} rooms for the schema {schema}");
            var slot = new MapItemSection { index = index, data = first.Require<MapItemSection>().data, worldStyle = style };
            if (index < lessons.Count)
            {
                // A slot whose pool holds a lesson plays its own room for everybody else.
                first.DestroyNow();
                slot.pool = AddPool($"Lesson {index}");
                foreach (var built in Fill(slot.pool, [lessons[index]]))
                {
                    yield return built;
                }
            }
            else
            {
                (slot.pool, slot.firstSection, slot.onlyLink) = (pools[kind], first, true);
            }

            root.WithChildren(new Node(first.Name).With(slot));
        }

        yield return root;
    }

    /// <summary>Plays just these rooms, in this order.</summary>
    public Node Build(IEnumerable<RoomLayout> rooms) => root.WithChildren(rooms.Select(Section));

    private static WorldStyle StyleOf(WorldType world)
    {
        var art = WorldArt.Of(world);
        return new WorldStyle
        {
            Name = world.ToString(),
            box1x1 = [art.Crate()],
            prefEnemySpawn = art.EnemySpawn(),
            prefPlayerSideEnemySpawn = art.AllySpawn(),
            worldStyleGlobalSideBuilder = new() { start = art.SideMaterial, middle = art.SideMaterial, finish = art.SideMaterial },
        };
    }

    private Node AddPool(string name)
    {
        var pool = new Node(name);
        root.WithChildren(pool);
        return pool;
    }

    /// <summary>Builds the rooms into the pool one by one, and gives a null after each.</summary>
    private IEnumerable<Node?> Fill(Node pool, RoomLayout[] rooms)
    {
        foreach (var (index, room) in rooms.Index())
        {
            pool.WithChildren(Section(room, index));
            yield return null;
        }
    }

    private Node Section(RoomLayout room, int index) =>
        new Node(room.Name).With(new MapItemSection { index = index, data = new RoomBuilder(room, world).Build(), worldStyle = style });
}
