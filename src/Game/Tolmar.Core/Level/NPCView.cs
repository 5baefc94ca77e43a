namespace Level;

/// <summary>What an NPC shows: a character, and a marker for as long as it can be used.</summary>
public class NPCView : Component
{
    public Node previewContainer = null!;
    public Node canBeUsedIdentificator = null!;

    public bool CanBeUsed
    {
        get => canBeUsedIdentificator.Active;
        set => canBeUsedIdentificator.Active = value;
    }

    public Node ChangePreview(Func<Node, Node> prefabFactory)
    {
        previewContainer.DestroyChildren();
        var preview = prefabFactory(previewContainer);
        foreach (var visual in preview.GetAllInChildren<Visual>(includeInactive: true))
        {
            visual.Node.Layer = Layers.Default;
        }

        return preview;
    }
}
