namespace Environment.Arena;

/// <summary>The exit of a section: blocks the way until it is opened, and notices the hero walking through.</summary>
public interface ISectionWall
{
    Node Self { get; }

    void DoAllowEnter();

    void DoDenyEnter();

    /// <summary>Adds a callback for every walk-through.</summary>
    void AfterWalkThroughWalls(Action callback);

    void DoAfterWalkThroughWalls();
}
