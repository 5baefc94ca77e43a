/*
 * Steps are added through chained calls, which initialise each with the controller's owner at
 * once. The controller then calls Enter, Execute each frame, and Exit, and each of them handles
 * actions before decisions.
 */
namespace AI.Core;

/// <summary>A state's actions and decisions. Decisions act only through their callbacks.</summary>
public sealed class BaseState<T>(IStateController<T> controller)
{
    private readonly List<BaseAction> actions = [];
    private readonly List<BaseDecision> decisions = [];

    public BaseState<T> AddAction(BaseAction action)
    {
        actions.Add(action);
        action.Initialize(controller.owner);
        return this;
    }

    public BaseState<T> AddDecision(BaseDecision decision)
    {
        decisions.Add(decision);
        decision.Initialize(controller.owner);
        return this;
    }

    public void Enter()
    {
        actions.ForEach(action => action.Enter());
        decisions.ForEach(decision => decision.Enter());
    }

    public void Execute()
    {
        actions.ForEach(action => action.Execute());
        // If a callback changes the state, this loop still asks the remaining decisions, after
        // Exit has run.
        decisions.ForEach(decision => decision.Decide());
    }

    public void Exit()
    {
        actions.ForEach(action => action.Exit());
        decisions.ForEach(decision => decision.Exit());
    }
}
