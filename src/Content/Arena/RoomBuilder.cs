using Content.Abilities;
using Content.Enemies;
using Content.Kit;
using Content.Worlds;
using Engine.Collision;
using Engine.Navigation;
using Environment;
using Environment.Arena;
using Environment.Sounds;
using Level;
using Tools;

namespace Content.Arena;

/// <summary>Makes the section template of one room layout in the look of one world.</summary>
public sealed class RoomBuilder(RoomLayout layout, WorldType world)
{
    private const float RowDepth = Constants.ZSizeMultiplicator;
    private const int Columns = RoomLayout.Columns;
    private const int Waves = 3;

    private readonly WorldArt art = WorldArt.Of(world);

    // Not the string's hash code, which differs from run to run.
    private readonly int seed = layout.Name.Sum(letter => letter);

    public SectionTemplateScaler Build()
    {
        var template = new SectionTemplate
        {
            size = new Vector2(Columns, layout.Rows * RowDepth),
            gridSize = new Vector2(Columns, layout.Rows),
            gridScale = 0.5f,
            camSideOffset = 2.6f,
        };
        var room = new Node(layout.Name)
            .With(template)
            .With(new TavernSectionTemplateScaler(), out var scaler)
            .WithChildren(Frame())
            .WithChildren(Scenery(), Gates.For(world, layout.Kind))
            .WithChildren(scaler.entrySectionWall = layout.Kind == RoomKind.Boss ? Gates.BossEntry(world) : null)
            .WithChildren(Solids())
            .WithChildren(Hazards())
            .WithChildren(Enemies())
            .WithChildren(Markers());
        NavSurface.AddForAllAgentTypes(room);
        room.Add<AStarNavigationHelper>().Build(0, Columns, layout.Rows, room, Obstacles(), Vector2.Zero);
        scaler.Sync();

        // Puts the exit where it will stand in a battle, since a boss's gate takes over its place before the walls are fitted.
        scaler.SyncSectionWalls();
        return scaler;
    }

    /// <summary>Reaches below the floor. Boxes end just above the rays of sight and shots, so that the hero's shots don't clip corners.</summary>
    private static Node Solid(string name, string layer, float width = 1, float depth = 1)
    {
        var (bottom, top) = (-1, layer == "LevelWall" ? 0.7f : 2);
        var box = new BoxCollider { Size = new Vector3(width, top - bottom, depth), Center = new Vector3(0, (top + bottom) / 2, 0) };
        return new Node(name).With(box).OnLayer(layer);
    }

    /// <summary>The parts that the scaler finds by name and sizes.</summary>
    private IEnumerable<Node> Frame()
    {
        string[] walls = ["Left Wall", "Right Wall", "Top Wall Left", "Top Wall Right", "Bottom Wall Left", "Bottom Wall Right"];
        var floor = new Node("Floor").OnLayer("Floor").With(
            new MeshView { Mesh = Mesh.Plane, Material = art.FloorMaterial() },
            new BoxCollider { Size = new Vector3(10, 1, 10), Center = new Vector3(0, -0.5f, 0) });

        // The last room has no gate, so its far end walls the gap up.
        var deadEnd = Solid("Dead end", "Wall", Gates.Width, RowDepth).WithChildren(art.Wall(Gates.Width)).Placed(0, 0, -RowDepth / 2);
        return
        [
            floor,
            .. walls.Select(name => Solid(name, "Wall")),
            new Node("CamRect").With(new BoxCollider { IsTrigger = true, Enabled = false }),
            Models.Group("Start Side", art.Cap(Columns, far: false)),
            Models.Group("Finish Side", art.Cap(Columns, far: true), deadEnd),
        ];
    }

    private Node Scenery()
    {
        var exitZ = layout.Center((0, layout.Rows - 1)).Z;
        var water = layout.CellsOf('~').ToList();
        var still = Models.Group("Still", layout.CellsOf('#').Select(cell => At(cell, art.Box(seed + cell.X / 4 + cell.Z / 3))))
            .WithChildren(art.Wall(3).Placed(-4, 0, exitZ), art.Wall(3).Placed(4, 0, exitZ))
            .WithChildren(water.Count > 0 ? At((0, 0), art.Water(water)).With(new MapItemWater()) : null)
            .With(new MapItemStatic());
        return art.Scenery(Columns, layout.Rows, seed).WithChildren(still, art.Post().Placed(-2, 0, exitZ), art.Post().Placed(2, 0, exitZ));
    }

    /// <summary>Boxes stop shots and walkers; water, and the laser's plinth, only walkers.</summary>
    private IEnumerable<Node> Solids() =>
        from solid in new (char Mark, string Layer)[] { (RoomLayout.Wall, "Wall"), ('#', "LevelWall"), ('~', "Water"), ('L', "Water") }
        from run in layout.RunsOf(solid.Mark)
        let body = Solid(solid.Layer, solid.Layer, run.Last.X - run.First.X + 1, RowDepth)
        select Between(run, body.With(new ObstacleType { type = solid.Mark == '#' ? MapItemType.Box : MapItemType.Fence }));

    private IEnumerable<Node> Hazards() =>
    [
        .. layout.CellsOf('^').Select(cell => At(cell, HazardTemplates.Spikes())),
        .. layout.CellsOf('v').Select(cell => At(cell, HazardTemplates.RisingSpikes())),
        .. layout.CellsOf('o').Select(cell => At(cell, HazardTemplates.Mine())),
        .. layout.CellsOf('u').Select(cell => At(cell, HazardTemplates.Trap())),
        .. layout.CellsOf('L').Select((cell, index) => At(cell, HazardTemplates.Lazer(clockwise: index % 2 == 0))),
        .. layout.RunsOf('=').Concat(layout.RunsOf('|', stepX: 0, stepZ: 1))
            .Select((run, index) => HazardTemplates.Saw(layout.Center(run.First), layout.Center(run.Last), startsAtEnd: index % 2 == 1)),
    ];

    private IEnumerable<Node> Enemies() =>
    [
        .. layout.CellsOf('c').Select(cell => Enemy(cell, "Crate", wave: 1)),
        .. from wave in Enumerable.Range(1, Waves)
           from part in layout.Casting((char)('0' + wave), wave)
           select Enemy(part.Cell, part.Id, wave),
    ];

    private IEnumerable<Node> Markers() =>
    [
        .. layout.CellsOf('@').Select(cell => At(cell, new Node("Hero").With(new MapItemPlayer()))),
        .. layout.CellsOf('p').Select(cell => At(cell, new Node("Perch").With(new SimpleMapItem { mapItemTag = "perch" }))),
        .. layout.Casting('A').Select(part => At(part.Cell, new Node(part.Id).With(new MapItemAbility { ability = AbilityContent.Find(part.Id) }))),
        .. layout.Casting('N').Select(part => At(part.Cell, Npc(part.Id))),
        .. layout.CellsOf('!').Select(cell => At((Columns / 2, cell.Z), new Node("Ambush").With(
            new MapItemWaveActivationTrigger { wave = 1 },
            new BoxCollider { Size = new Vector3(Columns, 2, RowDepth), IsTrigger = true }))),
    ];

    /// <summary>
    /// The ring at a figure's feet is one trigger. The camera looks down at 45 degrees, so it also draws the figure over the floor
    /// behind it, as far back as the figure is tall: a second trigger covers that floor, so that wherever the hero is drawn
    /// standing on the figure, it is in a trigger.
    /// </summary>
    private static Node Npc(string id)
    {
        // The tallest figures, weapons included, are drawn over the floor up to 2.9 behind their feet; the hero's girth makes up the rest.
        const float ring = 1.2f, behind = 2.6f, height = 2;
        return new Node(id).With(
            new NPC { id = id },
            new CapsuleCollider { Radius = ring, IsTrigger = true },
            new BoxCollider
            {
                Size = new Vector3(2 * ring, height, behind),
                Center = new Vector3(0, height / 2, behind / 2),
                IsTrigger = true,
            });
    }

    private Node Enemy((int X, int Z) cell, string id, int wave)
    {
        var design = Bestiary.Of(id);
        var enemy = design.model.Node.Clone().With(new MapItemEnemy { data = design, version = BattleScene.MapVersion });
        enemy.Require<EnemyActor>().wave = wave;
        return At(cell, enemy).Turned(0, 180, 0);
    }

    private List<MapItem>?[,] Obstacles()
    {
        var items = new List<MapItem>?[Columns, layout.Rows];
        foreach (var (x, z) in layout.Cells)
        {
            items[x, z] = layout[x, z] switch
            {
                '#' or RoomLayout.Wall => [new MapItem(MapItemType.Box)],
                '~' => [new MapItem(MapItemType.Water)],
                'L' => [new MapItem(MapItemType.Lazer)],
                _ => null,
            };
        }

        return items;
    }

    private Node At((int X, int Z) cell, Node node) => Between((cell, cell), node);

    private Node Between(((int X, int Z) First, (int X, int Z) Last) run, Node node)
    {
        node.LocalPosition = (layout.Center(run.First) + layout.Center(run.Last)) / 2;
        return node;
    }
}
