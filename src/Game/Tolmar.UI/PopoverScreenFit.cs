namespace Tolmar.UI;

/// <summary>Shifts a bubble sideways when it would leave the screen, while its tail goes on pointing at the element.</summary>
public sealed class PopoverScreenFit : Component
{
    private const float Margin = 12;

    public Popover popover = null!;

    protected override void OnLateFrame()
    {
        var area = popover.container.ScreenArea;
        var shift = Math.Max(0, Margin - area.X) + Math.Min(0, Screen.Width - Margin - area.XMax);
        if (shift != 0 && popover.transformOrigin is not (Origin.Left or Origin.Right) && Node.LocalScale == Vector3.One)
        {
            popover.container.AnchoredPosition += new Vector2(shift, 0);
            popover.tail.AnchoredPosition -= new Vector2(shift, 0);
        }
    }
}
