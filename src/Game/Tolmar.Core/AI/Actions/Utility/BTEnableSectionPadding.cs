namespace AI.Actions;

/// <summary>Keeps the enemy's destinations this many cells from each edge of the section.</summary>
public sealed class BTEnableSectionPadding : EnemyTask
{
    public int top;
    public int right;
    public int bottom;
    public int left;

    protected override void OnStart() => Movement.EnablePadding(top, right, bottom, left);
}
