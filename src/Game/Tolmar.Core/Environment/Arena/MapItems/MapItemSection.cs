namespace Environment.Arena;

/// <summary>A slot of a level, or a candidate for one inside a pool.</summary>
public sealed class MapItemSection : Component
{
    public int index;

    /// <summary>The node whose children are this slot's candidates.</summary>
    public Node? pool;

    /// <summary>The candidate that a first play gets.</summary>
    public Node? firstSection;

    /// <summary>The slot's own section is only a placeholder.</summary>
    public bool onlyLink;

    public SectionTemplateScaler data = null!;
    public WorldStyle worldStyle = null!;

    public string SectionName => Node.Name;

    public bool IsTutorial => SectionName.Contains("tutorial", StringComparison.Ordinal);

    public static List<MapItemSection> ChildrenOf(Node parent) =>
        [.. parent.Children.Select(child => child.Get<MapItemSection>()).OfType<MapItemSection>()];
}
