/*
 * Walks agents through a small level drawn as text. The constructor turns Plan into a floor and
 * colliders, keeps the colliders in obstacles, and adds the nav surfaces last, over the finished
 * room. Cell and CellsOf turn places and marks of the plan into world positions. The tests then
 * set destinations and run the host, or query paths and NavMesh directly.
 */
using Engine.Collision;
using Engine.Navigation;
using static Tests.BattleEngineTests.Stage;

namespace Tests.BattleEngineTests;

public sealed class NavigationTests : IDisposable
{
    private const float RowDepth = 1.41f;

    // B lies behind water, and C behind boxes.
    private static readonly string[] Plan =
    [
        "BB~..#CCC",
        "BB~..#CCC",
        "~~~..####",
        ".........",
        "#######.#",
        ".....#...",
        ".###.#.##",
        ".#.......",
    ];

    private readonly Host host = Host.Headless();
    private readonly Node room = Node.Spawn("Room");
    private readonly List<Collider> obstacles = [];

    public NavigationTests()
    {
        Floor(Plan[0].Length, Plan.Length * RowDepth, room);
        // Boxes come before water and CellsOf goes row by row, so obstacles[0] and obstacles[1]
        // are the boxes in column 5 of rows 0 and 1. ARebuildInPlaceHonoursModifiers relies on
        // that order.
        obstacles.AddRange(CellsOf("#").Select(cell => Wall(cell.X, cell.Z, 1, RowDepth, "LevelWall", room)));
        obstacles.AddRange(CellsOf("~").Select(cell => Wall(cell.X, cell.Z, 1, RowDepth, "Water", room)));
        NavSurface.AddForAllAgentTypes(room);
    }

    private static Vector3 Start => Cell(0, 7);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, ".")]
    [InlineData(1, ".~B")]
    [InlineData(2, ".~B#C")]
    public void AnAgentReachesEveryCellOpenToItsTypeAndStopsExactly(int typeId, string open)
    {
        var agent = Agent(typeId);
        // Only obstacles on the layers of the agent's type have to be kept clear of; the agent may
        // cross the others.
        var barriers = obstacles.FindAll(obstacle => NavAgentType.All[typeId].Layers.Contains(obstacle.Node.Layer));
        foreach (var goal in CellsOf(open).OrderBy(_ => Rng.Value))
        {
            agent.Destination = goal;
            host.RunUntil(() =>
            {
                Assert.All(barriers, barrier => Assert.True(barrier.Shape.GroundDistance(agent.Node.Position, out _) > 0.15f));
                return !agent.PathPending && !agent.HasPath;
            });

            AssertNear(goal, agent.Node.Position, tolerance: 0.00001f);
            Assert.Equal((Vector3.Zero, 0), (agent.Velocity, agent.RemainingDistance));
        }

        var path = new NavPath();
        foreach (var cutOff in CellsOf("BC").Except(CellsOf(open)))
        {
            // A path towards a cut-off goal is still found, but it is Partial. For type 2 nothing
            // is cut off and the loop is empty.
            Assert.True(agent.CalculatePath(cutOff, path));
            Assert.Equal(NavPathStatus.Partial, path.Status);
        }
    }

    [Fact]
    public void AgentsSentToOneSpotAllArriveAndThenMakeRoom()
    {
        var agents = Enumerable.Range(0, 5).Select(_ => Agent(0)).ToList();
        agents.ForEach(agent => agent.Destination = Cell(4, 3));

        host.RunUntil(() => agents.TrueForAll(agent => !agent.PathPending && !agent.HasPath));
        host.Run(2);

        var gaps = from a in agents from b in agents where a != b select Vector3.Distance(a.Node.Position, b.Node.Position);
        // 0.5 is twice the agents' radius of 0.25, so no two of them overlap.
        Assert.InRange(gaps.Min(), 0.5f, 2);
    }

    [Fact]
    public void AKnockBackIsKeptOnTheGroundButAJumpIsLeftAlone()
    {
        var agent = Agent(0);
        agent.Node.Position += Vector3.Right * 0.6f;
        host.Step();
        // The push of 0.6 ends inside the box that begins 0.5 to the right. The agent is brought
        // back to about its radius of 0.25 before the box.
        Assert.InRange(agent.Node.Position.X, Start.X, Start.X + 0.3f);

        var overBoxes = Cell(2, 4) + (Vector3.Up * 10);
        agent.Node.Position = overBoxes;
        host.Run(0.2f);
        Assert.Equal(overBoxes, agent.Node.Position);

        Assert.True(agent.Warp(Cell(3, 3)));
        AssertNear(Cell(3, 3), agent.Node.Position);
    }

    [Fact]
    public void AnObstacleClosesAGapUntilItIsGone()
    {
        var agent = Agent(0);
        // Column 7 is the only opening in row 4, so a crate that fills it cuts Start off from the
        // rows above.
        var crate = Node.Spawn("Crate").Placed(Cell(7, 4).X, 0, Cell(7, 4).Z).Add(new NavObstacle { Size = new Vector3(1, 1, RowDepth) });
        var path = new NavPath();

        agent.CalculatePath(Cell(4, 0), path);
        Assert.Equal(NavPathStatus.Partial, path.Status);

        crate.Enabled = false;
        agent.CalculatePath(Cell(4, 0), path);
        Assert.Equal(NavPathStatus.Complete, path.Status);
    }

    [Fact]
    public void SamplingKeepsToItsRadiusAndAreasAndToEnabledSurfaces()
    {
        var inWater = Cell(2, 0);
        // The shore is 0.5 away and the mesh begins a little behind it, so a radius of 0.5 misses
        // and one of 2 reaches it.
        Assert.False(NavMesh.SamplePosition(inWater, out var missed, 0.5f, 1 << NavArea.Walkable));
        Assert.True(float.IsInfinity(missed.X));
        Assert.True(NavMesh.SamplePosition(inWater, out var shore, 2, 1 << NavArea.Walkable));
        Assert.InRange(Vector3.Distance(inWater, shore), 0.7f, 1.05f);
        Assert.True(NavMesh.SamplePosition(inWater, out var above, 0.1f, 1 << NavArea.FlyableOverWater));
        AssertNear(inWater, above);
        Assert.True(NavMesh.FindClosestEdge(Cell(3, 0), out var edge, 1 << NavArea.Walkable));
        Assert.InRange(Vector3.Distance(Cell(3, 0), edge), 0, 0.3f);

        var agent = Agent(0);
        room.GetAll<NavSurface>().ForEach(surface => surface.Enabled = false);
        Assert.False(agent.IsOnMesh);
        Assert.False(agent.CalculatePath(Cell(3, 3), new NavPath()));
    }

    [Fact]
    public void ARebuildInPlaceHonoursModifiers()
    {
        var surface = room.Require<NavSurface>();
        var data = new NavData();
        NavMesh.AddData(data);
        // With the room's own surfaces off, only data can answer the queries below.
        room.GetAll<NavSurface>().ForEach(each => each.Enabled = false);
        obstacles[0].Node.Add(new NavModifier { IgnoreFromBuild = true });
        // Ignored for agent type 1 alone, so the humanoid build still leaves this box out of the
        // mesh.
        obstacles[1].Node.Add(new NavModifier { IgnoreFromBuild = true, AgentTypeIds = [1] });
        // The scale of -1 turns the negated centre back to Cell(4, 3).
        Node.Spawn("Volume", room).OnLayer("Floor").Scaled(-1).Add(new NavModifierVolume { Center = -Cell(4, 3), Area = NavArea.Jump });

        List<NavSource> sources = [];
        surface.CollectSources(sources);
        surface.StartRoutine(NavBuilder.BuildAsync(data, NavAgentType.Humanoid, sources));
        // The build runs as a routine over later frames, so data is still empty here. It is filled
        // in place and need not be added again.
        Assert.False(NavMesh.SamplePosition(Start, out _, 1));
        host.Run(0.1f);

        Assert.True(NavMesh.SamplePosition(obstacles[0].Node.Position.Flat, out _, 0.1f));
        Assert.False(NavMesh.SamplePosition(obstacles[1].Node.Position.Flat, out _, 0.1f));
        Assert.True(NavMesh.SamplePosition(Cell(4, 3), out _, 0.1f, 1 << NavArea.Jump));
    }

    /// <summary>
    /// The plan is centred on the origin, with row 0 farthest forward: Cell(0, 7) has x = 0 - 4 and
    /// z = (3.5 - 7) * 1.41 = -4.935.
    /// </summary>
    private static Vector3 Cell(int column, int row) =>
        new(column - ((Plan[0].Length - 1) / 2f), 0, (((Plan.Length - 1) / 2f) - row) * RowDepth);

    private static IEnumerable<Vector3> CellsOf(string marks) =>
        from row in Enumerable.Range(0, Plan.Length)
        from column in Enumerable.Range(0, Plan[row].Length)
        where marks.Contains(Plan[row][column])
        select Cell(column, row);

    private static NavAgent Agent(int typeId) => Node.Spawn("Agent").Placed(Start.X, 0, Start.Z).Add(
        new NavAgent { AgentTypeId = typeId, AreaMask = 1 << NavAgentType.All[typeId].Area, Speed = 6, Acceleration = 30, Radius = 0.25f });
}
