/// <summary>Forces a canvas's width-or-height matching while it is enabled.</summary>
public sealed class OverrideCanvasScaler : Component
{
    public UiCanvas CanvasScaler = null!;
    public float match;

    private float? lastMatch;

    protected override void OnEnable()
    {
        lastMatch ??= CanvasScaler.Match;
        CanvasScaler.Match = match;
    }

    protected override void OnDisable() => CanvasScaler.Match = lastMatch ?? CanvasScaler.Match;
}
