namespace UI.UITools;

/// <summary>Tells a material the size of its rectangle.</summary>
public sealed class SizeBroadcast : UiComponent
{
    public string widthKey = "_Width";
    public string heightKey = "_Height";
    public Material? material;

    public void Broadcast() => material?.SetFloat(widthKey, Rect.Width).SetFloat(heightKey, Rect.Height);

    protected override void OnStart() => Broadcast();
}
