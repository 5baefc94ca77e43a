using Engine.Navigation;

namespace Tools;

/// <summary>Maps the game's agent types and areas to the engine's, by name.</summary>
public static class NavMeshAgentExtensions
{
    private static readonly Dictionary<string, int> agentTypeNames = NavAgentType.All.ToDictionary(type => type.Name, type => type.Id);

    public enum NavMeshAgentType
    {
        Humanoid,
        FlyableOverWater,
        FlyableOverAll,
    }

    public enum NavMeshAgentAreaMask
    {
        Walkable,
        NotWalkable,
        Jump,
        FlyableOverWater,
        FlyableOverAll,
    }

    public static int GetAgentIdByName(string name) => agentTypeNames[name];

    public static string GetAgentTypeNameById(this NavAgent agent) => (NavAgentType.Find(agent.AgentTypeId) ?? NavAgentType.Humanoid).Name;

    public static NavMeshAgentType GetAgentTypeById(this NavAgent agent) =>
        Enum.TryParse(agent.GetAgentTypeNameById(), out NavMeshAgentType type) ? type : NavMeshAgentType.Humanoid;

    /// <summary>The areas that agents of the type may use.</summary>
    public static int GetAreaMask(this NavMeshAgentType type) => type switch
    {
        NavMeshAgentType.FlyableOverAll => Bit(NavMeshAgentAreaMask.FlyableOverAll),
        NavMeshAgentType.FlyableOverWater => Bit(NavMeshAgentAreaMask.FlyableOverWater),
        _ => Bit(NavMeshAgentAreaMask.Walkable) | Bit(NavMeshAgentAreaMask.Jump),
    };

    private static int Bit(NavMeshAgentAreaMask area) => 1 << NavArea.FromName(area.ToString());
}
