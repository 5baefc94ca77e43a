namespace UI;

/// <summary>The icon at the end of a bar; hidden while it has no sprite.</summary>
public sealed class ProgressBarIcon : UiComponent
{
    public UiImage image = null!;
    public Sprite? sprite;

    public void SetSprite(Sprite? nextSprite)
    {
        image.Node.Active = nextSprite is not null;
        image.Sprite = sprite = nextSprite;
    }

    public void Show() => image.Node.Active = true;

    public void Hide() => image.Node.Active = false;

    protected override void OnCreate()
    {
        if (sprite is not null)
        {
            SetSprite(sprite);
        }
    }
}
