using System.Collections;

/// <summary>Marks the first item of a list that code fills in later.</summary>
public sealed class UIMarkerToFirstChild : Component
{
    public string Id = "";
    public InteractionType InteractionType;

    public void Execute() => StartRoutine(MarkWhenFilled());

    private IEnumerator MarkWhenFilled()
    {
        yield return Wait.Until(() => Node.Children.Count > 0);
        var first = Node.Children[0];
        first.Add(new UIMarker { Id = Id, InteractionType = InteractionType, Shape = first.Rect });
    }
}
