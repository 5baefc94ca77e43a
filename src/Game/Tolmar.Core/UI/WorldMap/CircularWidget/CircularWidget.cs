/*
 * Turns colour choices, icons, a text and a progress value into the look of a round button. Build
 * applies the colour and icon fields together and runs from OnStart, so fields set before then
 * need no extra call, while later changes to them need Build again. The setters change single
 * parts directly, and the optional images and text may be null.
 */
namespace UI.WorldMap.CircularWidget;

public enum CircularWidgetProgColor
{
    Blue,
    Cyan,
    Gold,
    Orange,
    Purple,
}

public enum CircularWidgetBgColor
{
    Black,
    Blue,
    Cyan,
    Gold,
    Orange,
    Purple,
}

/// <summary>The look of a round hub button: a disc with an icon over a small bar with a text.</summary>
public class CircularWidget : UiComponent
{
    /// <summary>
    /// The bar's width at full progress.
    /// </summary>
    public const float FullWidth = 156;

    public Sprite bgBlack = null!;
    public Sprite bgBlue = null!;
    public Sprite bgCyan = null!;
    public Sprite bgGold = null!;
    public Sprite bgOrange = null!;
    public Sprite bgPurple = null!;
    public Sprite progBlue = null!;
    public Sprite progCyan = null!;
    public Sprite progGold = null!;
    public Sprite progOrange = null!;
    public Sprite progPurple = null!;
    public UiImage fill = null!;
    public UiImage bg = null!;
    public UiImage? mainIconContainer;
    public UiImage? progIconContainer;
    public Sprite? mainIcon;
    public Sprite? progIcon;
    public UiText? mainText;
    public UiRect progress = null!;
    public CircularWidgetProgColor progColor;
    public CircularWidgetBgColor bgColor;

    public virtual void Build()
    {
        // Cyan, and any value outside the enum, falls to the last arm.
        fill.Sprite = progColor switch
        {
            CircularWidgetProgColor.Blue => progBlue,
            CircularWidgetProgColor.Gold => progGold,
            CircularWidgetProgColor.Orange => progOrange,
            CircularWidgetProgColor.Purple => progPurple,
            _ => progCyan,
        };
        bg.Sprite = bgColor switch
        {
            CircularWidgetBgColor.Black => bgBlack,
            CircularWidgetBgColor.Blue => bgBlue,
            CircularWidgetBgColor.Gold => bgGold,
            CircularWidgetBgColor.Orange => bgOrange,
            CircularWidgetBgColor.Purple => bgPurple,
            _ => bgCyan,
        };
        SetIcon(mainIcon);
        SetProgIcon(progIcon);
    }

    public virtual void SetText(string text) => mainText?.Text = text;

    public virtual void SetIcon(Sprite? sprite) => Show(mainIconContainer, sprite);

    public virtual void SetProgIcon(Sprite? sprite)
    {
        Show(progIconContainer, sprite);
        // Without a sprite the text keeps the margin it had.
        if (progIconContainer is not null && sprite is not null)
        {
            // Needs the sprite that Show has just assigned, since the native size is taken from
            // it.
            progIconContainer.SetNativeSize();
            // Makes room for the icon by half its width: a sprite 40 wide gives 20.
            mainText?.Margin = new UiPadding(sprite.Size.X / 2, 0, 0, 0);
        }
    }

    /// <summary>
    /// Progress is clamped first: 0.25 gives 39, and 1.5 gives the full 156.
    /// </summary>
    public virtual void SetProgressNormalized(float p) => progress.Width = Maths.Clamp01(p) * FullWidth;

    /// <summary>
    /// Goes through the float overload, so overriding that one covers both.
    /// </summary>
    public virtual void SetProgressNormalized(double p) => SetProgressNormalized((float)p);

    /// <summary>
    /// Calls the virtual method, so a subclass's Build runs here too.
    /// </summary>
    protected override void OnStart() => Build();

    /// <summary>
    /// An image with no sprite is deactivated rather than drawn empty.
    /// </summary>
    private static void Show(UiImage? image, Sprite? sprite)
    {
        image?.Node.Active = sprite is not null;
        image?.Sprite = sprite;
    }
}
