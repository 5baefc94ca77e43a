namespace UI;

/// <summary>Keeps a marker just above the ground, however high its owner is.</summary>
public sealed class RangeIndicator : Component
{
    protected override void OnFrame() => Node.Position = Node.Position with { Y = 0.25f };
}
