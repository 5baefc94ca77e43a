/*
 * Names the themes and scales of buttons and defines the rows in which ButtonTheme looks up
 * sprites by scale and text colours by theme.
 */
namespace Tolmar.UI.Common;

public enum ButtonThemeInternal
{
    Yellow,
    Green,
    Blue,
    Red,
}

public enum ButtonThemeScale
{
    Default,
    Small,
}

public readonly record struct ButtonScaleSpriteConfig(ButtonThemeScale scale, Sprite? sprite);

/// <summary>The look of a button in one theme.</summary>
public readonly record struct ButtonThemeConfig(
    ButtonThemeInternal theme, ButtonScaleSpriteConfig[]? sprites, Color primaryShadowColor, Color secondaryColor);
