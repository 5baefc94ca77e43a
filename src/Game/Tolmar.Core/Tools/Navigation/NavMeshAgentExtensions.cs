/*
 * Translates between NavMeshAgentType and the engine's agent names and ids, and builds the area
 * mask that goes with a type. The link is the spelling: the nested classes take their strings from
 * the enum members, and those must match the names set up in the engine. An agent type that has no
 * counterpart here is treated as Humanoid.
 */
using Engine.Navigation;

namespace Tools;

/// <summary>Maps the game's agent types and areas to the engine's, by name.</summary>
public static class NavMeshAgentExtensions
{
    /// <summary>
    /// Filled once, when the class is initialised; two agent types with the same name would make
    /// ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, int> agentTypeNames = NavAgentType.All.ToDictionary(type => type.Name, type => type.Id);

    public enum NavMeshAgentType
    {
        Humanoid,
        FlyableOverWater,
        FlyableOverAll,
    }

    /// <summary>
    /// The values are plain positions, not bits: Jump is 2 and FlyableOverAll is 4. Use GetAreaMask
    /// for a real mask, since it asks the engine for each area's index.
    /// </summary>
    public enum NavMeshAgentAreaMask
    {
        Walkable,
        NotWalkable,
        Jump,
        FlyableOverWater,
        FlyableOverAll,
    }

    /// <summary>
    /// Throws KeyNotFoundException for an unknown name, unlike the lookups by id, which fall back
    /// to Humanoid.
    /// </summary>
    public static int GetAgentIdByName(string name) => agentTypeNames[name];

    public static string GetAgentTypeNameById(this NavAgent agent) => (NavAgentType.Find(agent.AgentTypeId) ?? NavAgentType.Humanoid).Name;

    public static NavMeshAgentType GetAgentTypeById(this NavAgent agent) =>
        Enum.TryParse(agent.GetAgentTypeNameById(), out NavMeshAgentType type) ? type : NavMeshAgentType.Humanoid;

    /// <summary>The areas that agents of the type may use.</summary>
    public static int GetAreaMask(this NavMeshAgentType type) => type switch
    {
        NavMeshAgentType.FlyableOverAll => Bit(NavMeshAgentAreaMaskNames.FlyableOverAll),
        NavMeshAgentType.FlyableOverWater => Bit(NavMeshAgentAreaMaskNames.FlyableOverWater),
        _ => Bit(NavMeshAgentAreaMaskNames.Walkable) | Bit(NavMeshAgentAreaMaskNames.Jump),
    };

    /// <summary>The name that the engine knows the type by.</summary>
    public static string GetName(this NavMeshAgentType type) => type switch
    {
        NavMeshAgentType.FlyableOverAll => NavMeshAgentTypeNames.FlyableOverAll,
        NavMeshAgentType.FlyableOverWater => NavMeshAgentTypeNames.FlyableOverWater,
        _ => NavMeshAgentTypeNames.Humanoid,
    };

    /// <summary>
    /// An area with index 3 gives 1 &lt;&lt; 3, which is 8, so the bits of several areas can be
    /// joined with |.
    /// </summary>
    private static int Bit(string area) => 1 << NavArea.FromName(area);

    /// <summary>
    /// Renaming an enum member also changes the string sent to the engine, through nameof.
    /// </summary>
    public static class NavMeshAgentTypeNames
    {
        public const string Humanoid = nameof(NavMeshAgentType.Humanoid);
        public const string FlyableOverWater = nameof(NavMeshAgentType.FlyableOverWater);
        public const string FlyableOverAll = nameof(NavMeshAgentType.FlyableOverAll);
    }

    public static class NavMeshAgentAreaMaskNames
    {
        public const string Walkable = nameof(NavMeshAgentAreaMask.Walkable);
        public const string NotWalkable = nameof(NavMeshAgentAreaMask.NotWalkable);
        public const string Jump = nameof(NavMeshAgentAreaMask.Jump);
        public const string FlyableOverWater = nameof(NavMeshAgentAreaMask.FlyableOverWater);
        public const string FlyableOverAll = nameof(NavMeshAgentAreaMask.FlyableOverAll);
    }
}
