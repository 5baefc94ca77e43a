using AI.Core;

namespace AI.Decisions;

/// <summary>True when all its decisions are; it stops asking at the first that is not.</summary>
public sealed class SequenceDecision : BaseDecision
{
    private readonly List<BaseDecision> decisions = [];

    public SequenceDecision AddDecision(BaseDecision decision)
    {
        decisions.Add(decision);
        return this;
    }

    public override void Initialize(Component owner) => decisions.ForEach(decision => decision.Initialize(owner));

    public override void Enter() => decisions.ForEach(decision => decision.Enter());

    public override void Exit() => decisions.ForEach(decision => decision.Exit());

    public override bool Decide() => Answer(decisions.TrueForAll(decision => decision.Decide()));
}
