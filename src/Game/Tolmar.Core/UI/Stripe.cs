/*
 * Paints both halves of a band with the sprite configured for a colour, and supplies the matching
 * shadow colour to StripeHeader. Setting Color stores the value and calls SetColor, and OnCreate
 * applies the stored value the same way. Calling SetColor directly changes the sprites but not the
 * color field.
 */
namespace UI;

public enum StripeColor
{
    Red,
    Blue,
    Yellow,
    Cyan,
}

public readonly record struct StripeColorConfig(StripeColor color, Sprite? sprite);

/// <summary>A coloured band in two halves, behind a title.</summary>
public sealed class Stripe : UiComponent
{
    /// <summary>
    /// Engine.Color is written out because this class's Color property hides the type's name in
    /// expressions.
    /// </summary>
    private static readonly Dictionary<StripeColor, Color> titleShadowColorMap = new()
    {
        [StripeColor.Red] = Engine.Color.Bytes(114, 5, 0),
        [StripeColor.Blue] = Engine.Color.Bytes(0, 9, 81),
        [StripeColor.Yellow] = Engine.Color.Bytes(96, 59, 0),
        [StripeColor.Cyan] = Engine.Color.Bytes(0, 73, 108),
    };

    public StripeColorConfig[] colorConfig = [];
    public UiImage leftImage = null!;
    public UiImage rightImage = null!;
    public StripeColor color;

    private Sprite? currentSprite;

    public StripeColor Color
    {
        get => color;
        set => SetColor(color = value);
    }

    public static Color GetShadowColor(StripeColor color) => titleShadowColorMap.GetValueOrDefault(color, titleShadowColorMap[StripeColor.Red]);

    public void SetColor(StripeColor nextColor)
    {
        // With no entry for the colour, Find returns the default struct and the present sprites
        // stay.
        var config = Array.Find(colorConfig, config => config.color == nextColor);
        if (config != default && config.sprite != currentSprite)
        {
            leftImage.Sprite = rightImage.Sprite = currentSprite = config.sprite;
        }
    }

    protected override void OnCreate() => SetColor(color);
}
