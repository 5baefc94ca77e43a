namespace Tests;

/// <summary>Where a text's letters are drawn, rather than its whole box, for texts centred in their box.</summary>
public static class Inked
{
    public static Rect Area(UiText text)
    {
        var box = text.Rect.ScreenArea;
        var width = MathF.Min(box.Width, box.Width * text.PreferredLength(UiAxis.Horizontal) / text.Rect.Area.Width);
        return new Rect(box.Center.X - (width / 2), box.Min.Y, width, box.Height);
    }
}
