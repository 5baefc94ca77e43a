using AI.Core;

namespace AI.Decisions;

/// <summary>Holds when the agent is standing, however far from its destination.</summary>
public sealed class BTAgentCompleteDecision : DecisionTask
{
    protected override BaseDecision CreateDecision() => new AgentCompleteDecision(ignoreRemainDistance: true);
}
