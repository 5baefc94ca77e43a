namespace Tolmar.UI;

public static class OriginExt
{
    /// <summary>The corner by which a bubble under that element should hang, so that it stays on the screen.</summary>
    public static Origin OriginBelow(this UiRect element) => (element.ScreenArea.X / Screen.Width) switch
    {
        < 0.3f => Origin.TopLeft,
        > 0.7f => Origin.TopRight,
        _ => Origin.TopCenter,
    };
}
