namespace Engine.Navigation;

/// <summary>What the two kinds of build modifier share: an area, and the agent types they apply to.</summary>
public abstract class NavModifierBase : Component
{
    public int Area { get; set; }

    /// <summary>The ids of the agent types it applies to; all of them when empty.</summary>
    public int[] AgentTypeIds { get; set; } = [];

    public bool AffectsAgentType(int agentTypeId) => AgentTypeIds.Length == 0 || AgentTypeIds.Contains(agentTypeId);
}
