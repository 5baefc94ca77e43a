/*
 * Builds the drawable parts of a world's rooms from the palette that WorldLooks gives. Of hands
 * out one cached instance per world, and that instance caches its meshes by key in Shared, so
 * repeated pieces cost a node but no new mesh. Scenery combines a ground made for the room, border
 * strips and weather; Cap covers the land past either end; the remaining methods give walls,
 * gates, boxes, water and spawn effects. Random looks come from Dice with fixed or given seeds, so
 * equal inputs give equal pieces as long as the order of draws is kept.
 */
using System.Collections.Concurrent;
using Content.Kit;
using Level;

namespace Content.Worlds;

/// <summary>
/// The pieces that a world's rooms are put together from. Each call gives a new node that only draws, with its origin on
/// the floor; the meshes behind them are made once and shared.
/// </summary>
public sealed class WorldArt
{
    /// <summary>
    /// A cell is 1 wide in x but 1.41 deep in z. Props and obstacles have depths such as 1.3 and
    /// 1.34 written to suit this, so they must change along with it.
    /// </summary>
    public const double CellDepth = 1.41;

    /// <summary>
    /// A border strip is 4 * 1.41 = 5.64 long.
    /// </summary>
    private const int StripRows = 4;
    /// <summary>
    /// Bounds the border meshes of a world: five kinds, at the edge or behind it, make at most ten.
    /// </summary>
    private const int StripKinds = 5;
    /// <summary>
    /// The top of the land around the floor; whatever stands on that land is posed at this height.
    /// </summary>
    private const double BankHeight = 0.27;
    private const double BankWidth = 9;
    private const double CapDepth = 24;

    private static readonly ConcurrentDictionary<WorldType, WorldArt> Known = new();

    private readonly WorldType world;
    private readonly WorldLook look;
    private readonly Texture grid;
    /// <summary>
    /// Keys need not name the world, since each world has its own instance and dictionary.
    /// </summary>
    private readonly ConcurrentDictionary<string, Mesh> meshes = new();

    private WorldArt(WorldType world)
    {
        this.world = world;
        look = WorldLooks.Of(world);
        var dice = new Dice((int)world);
        // One texel per cell: where column plus row is odd the colour is 0.06 lighter, and the
        // dice add a slight grain. Without smoothing, the cells keep hard edges.
        grid = Texture.Paint(6, 6, uv =>
            look.Floor.Lighter(((int)(uv.X * 6) + (int)(uv.Y * 6)) % 2 * 0.06 + dice.Between(0, 0.016)), repeats: true, smooth: false);
        // A glowing bank is drawn unlit, so that the sides match it instead of being shaded by the
        // sun.
        SideMaterial = new Material(look.Bank.Finish.HasFlag(Finish.Glow) ? Shading.Unlit : Shading.Lit, look.Bank) { Name = $"{world}Side" };
    }

    /// <summary>The camera's background.</summary>
    public Color Sky => look.Bank;

    public Material SideMaterial { get; }

    public int BoxVariants => look.Obstacles.Length;

    /// <summary>
    /// Two threads that ask at once may both run the constructor, but GetOrAdd keeps one result and
    /// returns it to both.
    /// </summary>
    public static WorldArt Of(WorldType world) => Known.GetOrAdd(world, static key => new WorldArt(key));

    /// <summary>Shines from behind the viewer's left shoulder.</summary>
    public Node Sun() => new Node("Light").Posed(0, (56, 64, 0)).With(new Light());

    /// <summary>A chequered floor, whose texture covers six cells each way.</summary>
    public Material FloorMaterial() => new Material { Name = $"{world}Floor" }.SetTexture("_GridTex", grid);

    /// <summary>The marks on a room's floor, the borders on both its sides, and its weather.</summary>
    public Node Scenery(int columns, int rows, int seed)
    {
        // Ground draws from these dice first and the strips go on from there, so a change to the
        // number of draws in Ground also changes the borders.
        var dice = new Dice(seed);
        var depth = rows * CellDepth;
        var scenery = Models.Group("Scenery", Still("Ground", Ground(columns, rows, dice)), Weather(columns, depth));
        // Rounds up so that a last, partly filled strip still covers its rows: 9 rows need 3
        // strips.
        var strips = (rows + StripRows - 1) / StripRows;
        for (var i = 0; i < strips * 2; i++)
        {
            // Even steps give -1, the left, and odd ones 1, the right. It also serves as the x
            // scale, which mirrors strips made for the right side.
            var side = i % 2 * 2 - 1;
            // Spreads the centres evenly over the depth. For 9 rows (12.69) they are at -4.23, 0
            // and 4.23; strips of 5.64 then overlap a little rather than leave gaps.
            var z = depth * ((i / 2 + 0.5) / strips - 0.5);
            scenery.WithChildren(
                Strip(dice.Below(StripKinds), atEdge: true).Posed((side * columns / 2.0, BankHeight, z), scale: (side, 1, 1)),
                Strip(dice.Below(StripKinds), atEdge: false).Posed((side * (columns / 2.0 + 1.9), BankHeight, z), scale: (side, 1, 1)));
        }

        return scenery;
    }

    /// <summary>The land beyond the level's near or far end; the origin is on that edge of the floor.</summary>
    public Node Cap(int columns, bool far)
    {
        var dice = new Dice(far ? 1 : 2);
        var way = far ? 1 : -1;
        var cap = Models.Group("Cap", Still("Land", Shared($"Land{columns}{far}", land => Land(land, columns, way))));

        // On the near side the landmarks start further out, so that their tops do not hide the floor.
        for (var z = far ? 2.4 : 4.6; z < 16; z += 3.3)
        {
            // The random start keeps the lines of landmarks from forming columns. Steps are 1.7 to
            // 2.8 at a crowding of 3, and half as long again at 2.
            for (var x = -columns / 2.0 - dice.Between(0.4, 1.6); x < columns / 2.0 + 2; x += dice.Between(1.7, 2.8) * 3 / look.Crowding)
            {
                var kind = dice.Below(look.Landmarks.Length);
                // Seeded by kind, not from the cap's dice: the mesh is cached, so it must not
                // depend on which call builds it first. Position and scale supply the variety.
                var landmark = Shared($"Landmark{kind}", sculpt => look.Landmarks[kind](sculpt, new Dice(kind)));
                cap.WithChildren(Still("Landmark", landmark)
                    .Posed((x, BankHeight, way * (z + dice.Between(0, 1.4))), scale: dice.Between(0.85, 1.2)));
            }
        }

        return cap;
    }

    /// <summary>A run of wall along x, centred on the origin and one row deep.</summary>
    public Node Wall(int cells) => Models.Of("Wall", Shared($"Wall{cells}", sculpt =>
    {
        // The length is the seed as well as the key, so walls of equal length share one mesh and
        // one look.
        var dice = new Dice(cells);
        sculpt.Patch(Props.Shadow, (0, 0.02, -0.75), cells, 0.4);
        for (var i = 0; i < cells; i++)
        {
            // Centres the run on the origin: 3 cells stand at -1, 0 and 1. The height in the scale
            // argument is drawn before the callback runs, thus before the block's tint.
            sculpt.Group((i + 0.5 - cells / 2.0, 0, 0), block =>
            {
                block.StoneBlock(look.Stone.Lighter(dice.Between(0, 0.14)));
                if (dice.Chance(world == WorldType.Winter ? 1 : 0.4))
                {
                    block.Blot(look.Topping, dice);
                }
            }, scale: (1.04, dice.Between(1.05, 1.17), 1));
        }
    }));

    /// <summary>A gate's leaf, centred on the origin.</summary>
    public Node Door(double width) => Models.Of("Door", Shared($"Door{width}", sculpt =>
    {
        // Bars stand about 0.36 apart and are 0.26 wide, so gaps stay open. A width of 2 gives 6
        // bars; a very narrow door still gets one.
        var bars = Math.Max(1, (int)Math.Round(width / 0.36));
        for (var i = 0; i < bars; i++)
        {
            sculpt.Plate(look.Gate, (width * ((i + 0.5) / bars - 0.5), 0, 0),
                [(0, 1.4), (-0.13, 1.12), (-0.13, 0), (0.13, 0), (0.13, 1.12)], 0.2);
        }

        sculpt.Box(look.Gate.Darker(0.15), (0, 0.6, -0.14), (width, 0.24, 0.1));
    }));

    /// <summary>A gate's post, with a flame on top.</summary>
    public Node Post() => Models.Of("Post", Shared("Post", sculpt => sculpt
            .Group(0, foot => foot.StoneBlock(look.Stone.Darker(0.1)), scale: (1.04, 1.15, 1.12))
            .Block(look.Stone, (0, 1.35, 0), (0.76, 0.7, 1), bevel: 0.02).Block(look.Stone.Lighter(0.2), (0, 1.8, 0), (0.96, 0.3, 1.2))
            .Cylinder(Paint.Iron, (0, 2.08, 0), (0.36, 0.26, 0.4), sides: 6, taper: 1.6)))
        .WithChildren(Fx.Flames(0.1, 0.6).Posed((0, 2.45, -0.1)));

    public Node Box(int variant)
    {
        // Accepts negative variants: with 3 obstacles, -4 gives -1 and then 1. Taking the
        // remainder first also keeps Abs away from int.MinValue, for which it would throw.
        var kind = Math.Abs(variant % BoxVariants);
        return Models.Of("Box", Shared($"Box{kind}", sculpt => look.Obstacles[kind](Shadowed(sculpt), new Dice(kind))));
    }

    /// <summary>The box that can be broken; gold bands tell it from those that cannot.</summary>
    public Node Crate() => Models.Of("Crate", Shared("Crate", sculpt => Shadowed(sculpt).Crate(0xc9773c)
        .Mirrored(side => side.Box(Paint.Gold.Detail, (0.36, 0.46, 0), (0.14, 0.94, 1.34)))));

    /// <summary>Pools over some cells, with cell (0, 0) at the origin.</summary>
    public Node Water(IEnumerable<(int X, int Z)> cells)
    {
        // The set drops repeated cells and lets Pools look up neighbours to find the shores.
        // Ripples go to the cells at positions 1, 5, 9 and so on, so a pool of one cell has none.
        var covered = cells.ToHashSet();
        return Still("Water", Pools.Over(covered, look.Liquid, look.Floor.Darker(0.28)))
            .WithChildren(covered.Where((_, index) => index % 4 == 1).Select((cell, index) => Pools.Ripples(cell, look.Liquid, index)));
    }

    public Node EnemySpawn() => Fx.Summoning("EnemySpawn", 0xff5a7a);

    public Node AllySpawn() => Fx.Summoning("AllySpawn", 0x5ad0ff);

    private static Sculpt Shadowed(Sculpt sculpt) => sculpt.Disc(Props.Shadow, (0.14, 0.025, -0.08), (1.25, 0, 1.66), sides: 8);

    /// <summary>
    /// For pieces that stay where they are put; gates, crates and boxes are made without the static
    /// flag.
    /// </summary>
    private static Node Still(string name, Mesh mesh)
    {
        var node = Models.Of(name, mesh, Materials.Scenery);
        node.IsStatic = true;
        return node;
    }

    /// <summary>
    /// The build runs only when the key is new, so the key must carry whatever the mesh depends on
    /// besides the world. Drawing from a caller's dice in here would make the caller's later draws
    /// depend on whether the mesh was cached.
    /// </summary>
    private Mesh Shared(string key, Action<Sculpt> build) => meshes.GetOrAdd(key, _ =>
    {
        var sculpt = new Sculpt();
        build(sculpt);
        return sculpt.ToMesh();
    });

    private void Land(Sculpt land, int columns, int way)
    {
        var dice = new Dice(way > 0 ? 1 : 2);
        // Shifting the middle by half the depth makes the land start at the floor's edge and run
        // 24 outwards, in the direction of way.
        land.Box(look.Bank, (0, BankHeight / 2, way * CapDepth / 2), (columns + 2 * BankWidth, BankHeight, CapDepth));
        for (var x = 0.5 - columns / 2.0; x < columns / 2.0; x += dice.Between(0.9, 1.6))
        {
            land.Group((x, BankHeight, way * dice.Between(0.6, 1.1)), trinket => dice.Pick(look.Trinkets)(trinket, dice));
        }
    }

    /// <summary>
    /// Not cached, because the patches and marks come from the room's own dice.
    /// </summary>
    private Mesh Ground(int columns, int rows, Dice dice)
    {
        var (edge, end) = (columns / 2.0, rows * CellDepth / 2);
        // Mixing a glowing bank into the kerb would blur the floor's edge, so there the kerb is a
        // darker floor colour instead.
        var kerb = look.Bank.Finish.HasFlag(Finish.Glow) ? look.Floor.Darker(0.4) : look.Bank.Mix(look.Floor, 0.45);
        var ground = new Sculpt().Mirrored(side => side
            .Box(look.Bank, (edge + 0.16 + BankWidth / 2, BankHeight / 2, 0), (BankWidth, BankHeight, 2 * end))
            .Box(kerb, (edge + 0.08, BankHeight / 2 + 0.01, 0), (0.16, BankHeight, 2 * end))
            .Fade(Props.Shadow.Alpha(0), Props.Shadow, (edge - 0.7, 0.015, -end), (edge - 0.7, 0.015, end), (edge, 0.015, end),
                (edge, 0.015, -end)));
        // Flat layers are kept apart by height: patches at 0.004, marks at 0.008, edge shading at
        // 0.015 and shadows from 0.02. Patches stay 3 away from both ends, so a room of four rows
        // (5.64) gets none.
        for (var z = 3 - end; z < end - 3; z += dice.Between(3, 6))
        {
            var patch = dice.Chance(0.6) ? look.Floor.Lighter(0.6).Alpha(0.1) : Props.Shadow.Alpha(0.045);
            ground.Blotch(patch, (dice.Between(2.2 - edge, edge - 2.2), 0.004, z), dice);
        }

        // One mark for every six cells, rounded down: 8 by 10 cells get 13, and fewer than six get
        // none.
        for (var i = 0; i < columns * rows / 6; i++)
        {
            ground.Group((dice.Between(0.4 - edge, edge - 0.4), 0.008, dice.Between(0.5 - end, end - 0.5)), mark =>
                dice.Pick(look.Marks)(mark, dice));
        }

        return ground.ToMesh();
    }

    /// <summary>Four rows of border for the right side, from the floor's edge at x = 0 outwards.</summary>
    private Node Strip(int kind, bool atEdge) => Still("Border", Shared($"Strip{kind}{atEdge}", sculpt =>
    {
        // Gives the ten combinations of kind and place seeds of their own, 0 to 9.
        var dice = new Dice(kind * 2 + (atEdge ? 1 : 0));
        // The middle of a slot when the strip is cut into equal steps: four steps give -2.115,
        // -0.705, 0.705 and 2.115. A fractional step shifts a prop within its slot.
        double Along(double step, int steps) => StripRows * CellDepth * ((step + 0.5) / steps - 0.5);
        for (var i = 0; i < look.Crowding; i++)
        {
            // Chosen by arithmetic, not dice, so that the kinds differ in their mix: with four
            // landmarks, kind 0 takes 0, 1, 2 and kind 1 takes 2, 0, 2.
            var landmark = look.Landmarks[(kind * 2 + i * (kind % 2 + 1)) % look.Landmarks.Length];
            sculpt.Group((dice.Between(0.95, 1.25), 0, Along(i + dice.Between(-0.2, 0.2), look.Crowding)), prop =>
                landmark(prop, dice), scale: dice.Between(0.85, 1.08));
        }

        // Only strips at the edge get the fence and trinkets; those further out have landmarks
        // alone.
        for (var row = 0; atEdge && row < StripRows; row++)
        {
            sculpt.Group((0.1, 0, Along(row, StripRows)), fence => look.Fence?.Invoke(fence));
            if (dice.Chance(0.55))
            {
                // A fence stands at x = 0.1, so trinkets move out from 0.35 to 0.55 to stay clear
                // of it.
                sculpt.Group((look.Fence is null ? 0.35 : 0.55, 0, Along(row, StripRows)), trinket => dice.Pick(look.Trinkets)(trinket, dice));
            }
        }
    }));

    /// <summary>
    /// The rate grows with the depth, so long rooms are not emptier than short ones. Particles with
    /// positive gravity start high, at 3.5, and sink; others start at 1 and rise.
    /// </summary>
    private Node Weather(int columns, double depth) => Fx.Emitter("Weather", p =>
    {
        (p.Look, p.StartColor, p.StartSize, p.GravityScale) =
            (look.Weather.Look, look.Weather.Paint.Alpha(0.65), look.Weather.Size, look.Weather.Gravity);
        (p.Loop, p.Rate, p.Lifetime, p.Drag, p.NoiseEnabled, p.NoiseStrength) = (true, (float)depth / 8, (3, 4), 1.2f, true, 0.5f);
        (p.Shape, p.BoxSize, p.Local) = (EmitterShape.Box, new Vector3(columns + 2, 1, (float)depth), true);
        (p.StartRotation, p.Spin, p.ColorOverLife) = ((0, 360), (-70, 70), Fx.FadeInOut);
    }).Posed((0, look.Weather.Gravity > 0 ? 3.5 : 1, 0));
}
