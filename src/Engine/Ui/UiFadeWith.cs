namespace Engine.Ui;

/// <summary>Keeps a subtree as opaque as a graphic, for content that lies on a background which is faded by itself.</summary>
public sealed class UiFadeWith : UiComponent
{
    public UiGraphic Source { get; set; } = null!;

    protected override void OnLateFrame() => Node.GetOrAdd<UiGroup>().Alpha = Source.Alpha;
}
