/*
 * Leaves the work to a SuicideAction, which ActionTask obtains through CreateAction.
 */
using AI.Core;

namespace AI.Actions;

/// <summary>Kills the enemy.</summary>
public sealed class BTSuicideAction : ActionTask
{
    protected override BaseAction CreateAction() => new SuicideAction();
}
