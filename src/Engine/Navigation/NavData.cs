namespace Engine.Navigation;

/// <summary>The built ground of one agent type. It can be rebuilt in place while surfaces and agents hold it.</summary>
public sealed class NavData
{
    private NavCells _built = new(Vector3.Zero, Vector3.Zero);
    private NavCells? _carved;
    private int _carvedVersion;

    public NavAgentType AgentType { get; private set; } = NavAgentType.Humanoid;

    /// <summary>The ground as it is now, holes of obstacles included. Any change gives a new object.</summary>
    internal NavCells Cells
    {
        get
        {
            if (_carved is null || _carvedVersion != NavMesh.ObstacleVersion)
            {
                (_carved, _carvedVersion) = (Carve(), NavMesh.ObstacleVersion);
            }

            return _carved;
        }
    }

    internal void Replace(NavAgentType type, NavCells cells) => (AgentType, _built, _carved) = (type, cells, null);

    private NavCells Carve()
    {
        var cells = new NavCells(_built);
        foreach (var obstacle in NavMesh.Obstacles)
        {
            if (obstacle.Size != Vector3.Zero && AgentType != NavAgentType.FlyableOverAll)
            {
                cells.Paint(obstacle.Shape, AgentType.Clearance, NavArea.NotWalkable, onlyOnGround: true);
            }
        }

        return cells;
    }
}
