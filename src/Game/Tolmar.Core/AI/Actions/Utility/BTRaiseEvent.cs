using Engine.Behaviours;
using Tools;

namespace AI.Actions;

/// <summary>Raises a game event with the tree's node as its source.</summary>
public sealed class BTRaiseEvent : TreeTask
{
    public GameEvent? eventToRaise;

    protected override void OnStart() => eventToRaise?.Raise(Node);
}
