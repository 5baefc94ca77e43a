/*
 * Applies a theme's sprite and text colours to a button, or the grey look instead. Theme and
 * Grayscale redraw everything through Change when their value differs, Scale redraws only the
 * sprite, and OnCreate draws the starting values. All of them read the row that CurrentConfig
 * finds.
 */
namespace Tolmar.UI.Common;

/// <summary>Gives a button the face and text colours of a theme, or turns it grey.</summary>
public sealed class ButtonTheme : UiComponent
{
    public ButtonThemeConfig[] themeConfigs = [];
    public ButtonThemeInternal theme;
    public ButtonThemeScale scale;
    public UiImage? image;

    /// <summary>The images that turn grey with the button.</summary>
    public UiImage[] imageElements = [];

    public UiText[] primaryTextElements = [];
    public UiText[] secondaryTextElements = [];
    public bool grayscale;
    public Material grayscaleMaterial = null!;
    public Color grayscaleTextColor;

    public ButtonThemeInternal Theme
    {
        get => theme;
        set => Change(ref theme, value);
    }

    public bool Grayscale
    {
        get => grayscale;
        set => Change(ref grayscale, value);
    }

    public ButtonThemeScale Scale
    {
        get => scale;
        // Text colours do not depend on the scale, so only the sprite is refreshed.
        set
        {
            scale = value;
            UpdateSprite();
        }
    }

    /// <summary>
    /// Without a matching row this is a default struct whose sprites are null, hence the fallback
    /// to an empty array in UpdateSprite.
    /// </summary>
    private ButtonThemeConfig CurrentConfig => Array.Find(themeConfigs, config => config.theme == theme);

    public void UpdateView()
    {
        UpdateSprite();
        UpdateTexts();
    }

    public void UpdateSprite()
    {
        var entry = Array.Find(CurrentConfig.sprites ?? [], entry => entry.scale == scale);
        // No row for this scale, or no image, ends the method here and leaves the sprite and the
        // materials as they were.
        if (entry == default || image is null)
        {
            return;
        }

        image.Sprite = entry.sprite;
        foreach (var element in imageElements)
        {
            // Null takes the grey material off again.
            element.Material = grayscale ? grayscaleMaterial : null;
        }
    }

    /// <summary>
    /// The theme colours the outline of primary texts but the letters of secondary ones; grey uses
    /// one colour for both.
    /// </summary>
    public void UpdateTexts()
    {
        foreach (var label in primaryTextElements)
        {
            label.OutlineColor = grayscale ? grayscaleTextColor : CurrentConfig.primaryShadowColor;
        }

        foreach (var label in secondaryTextElements)
        {
            label.Color = grayscale ? grayscaleTextColor : CurrentConfig.secondaryColor;
        }
    }

    protected override void OnCreate() => UpdateView();

    private void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            UpdateView();
        }
    }
}
