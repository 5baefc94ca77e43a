namespace AI.Core;

/// <summary>A question that a state or a tree condition asks.</summary>
public abstract class BaseDecision : BaseStep
{
    public Action? OnSuccess;
    public Action? OnFail;

    public abstract bool Decide();

    /// <summary>Calls the callback that matches the answer, and hands the answer on.</summary>
    protected bool Answer(bool answer)
    {
        (answer ? OnSuccess : OnFail)?.Invoke();
        return answer;
    }
}
