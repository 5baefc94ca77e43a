using AI.Core;

namespace AI.Actions;

/// <summary>Calls back when it is entered.</summary>
public sealed class CallbackAction(Action? callback) : BaseAction
{
    public override void Enter() => callback?.Invoke();
}
