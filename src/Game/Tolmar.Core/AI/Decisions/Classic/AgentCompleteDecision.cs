/*
 * Looks up the NavAgent on the node at each call and leaves the arrival test, flag included, to
 * AITools.
 */
using AI.Core;
using Engine.Navigation;
using Tools;

namespace AI.Decisions;

/// <summary>True when the agent has arrived.</summary>
public sealed class AgentCompleteDecision(bool ignoreRemainDistance) : BaseDecision
{
    public override bool Decide() => Answer(AITools.IsAgentOnDestination(Node.Require<NavAgent>(), ignoreRemainDistance));
}
