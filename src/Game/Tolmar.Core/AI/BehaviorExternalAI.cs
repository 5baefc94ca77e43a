using Engine.Navigation;

namespace AI;

/// <summary>The switch of an enemy that a tree drives: it is on while the agent is.</summary>
public sealed class BehaviorExternalAI : BrainAI
{
    public override bool IsEnabled() => Node.Get<NavAgent>() is { Enabled: true };

    public override void SetEnabled(bool value) => Node.Get<NavAgent>()?.Enabled = value;
}
