using AI.Core;

namespace AI.Decisions;

/// <summary>True when all its decisions are; it stops asking at the first that is not.</summary>
public sealed class SequenceDecision : BaseDecision
{
    private readonly List<BaseDecision> _decisions = [];

    public SequenceDecision AddDecision(BaseDecision decision)
    {
        _decisions.Add(decision);
        return this;
    }

    public override void Initialize(Component owner) => _decisions.ForEach(decision => decision.Initialize(owner));

    public override void Enter() => _decisions.ForEach(decision => decision.Enter());

    public override void Exit() => _decisions.ForEach(decision => decision.Exit());

    public override bool Decide() => Answer(_decisions.TrueForAll(decision => decision.Decide()));
}
