/*
 * Puts a sprite on a button's image and fits the layout to it; OnCreate applies a sprite that was
 * set through the field.
 */
namespace Tolmar.UI.Common;

/// <summary>The icon of a button; hidden while it has no sprite.</summary>
public sealed class ButtonIcon : UiComponent
{
    public UiImage image = null!;
    public Vector2 targetSize = new(64);
    public UiLayoutItem? layoutElement;
    public Sprite? sprite;

    public Sprite? Sprite
    {
        set
        {
            image.Node.Active = value is not null;
            image.Sprite = sprite = value;
            // Without a layout element the whole assignment is skipped, including the right-hand
            // side that reads layoutElement again.
            layoutElement?.PreferredSize = layoutElement.MinSize = targetSize;
        }
    }

    public void Show() => image.Node.Active = true;

    public void Hide() => image.Node.Active = false;

    protected override void OnCreate()
    {
        if (sprite is not null)
        {
            Sprite = sprite;
        }
    }
}
