namespace AI.Core;

/// <summary>A state's actions and decisions. Decisions act only through their callbacks.</summary>
public sealed class BaseState<T>(IStateController<T> controller)
{
    private readonly List<BaseAction> _actions = [];
    private readonly List<BaseDecision> _decisions = [];

    public BaseState<T> AddAction(BaseAction action)
    {
        _actions.Add(action);
        action.Initialize(controller.owner);
        return this;
    }

    public BaseState<T> AddDecision(BaseDecision decision)
    {
        _decisions.Add(decision);
        decision.Initialize(controller.owner);
        return this;
    }

    public void Enter()
    {
        _actions.ForEach(action => action.Enter());
        _decisions.ForEach(decision => decision.Enter());
    }

    public void Execute()
    {
        _actions.ForEach(action => action.Execute());
        _decisions.ForEach(decision => decision.Decide());
    }

    public void Exit()
    {
        _actions.ForEach(action => action.Exit());
        _decisions.ForEach(decision => decision.Exit());
    }
}
