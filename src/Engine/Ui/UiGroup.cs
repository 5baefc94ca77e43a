namespace Engine.Ui;

/// <summary>Fades a whole subtree, and can take it out of the pointer's reach.</summary>
public sealed class UiGroup : UiComponent, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls below react; they still stop the pointer when they do not.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the subtree. It also passes through one that is fully transparent.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The opacity that the groups at and above a node leave it.</summary>
    public static float AlphaOf(Node? node)
    {
        var alpha = 1f;
        for (; node is not null; node = node.Parent)
        {
            alpha *= node.RectOrNull?.Group?.Alpha ?? 1;
        }

        return alpha;
    }

    internal static bool AllowsInteraction(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.RectOrNull?.Group is { Interactable: false })
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnEnable() => Rect.Group = this;

    protected override void OnDisable() => Rect.Group = null;
}
