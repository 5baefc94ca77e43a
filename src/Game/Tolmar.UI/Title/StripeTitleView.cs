/*
 * Shows a section title by passing its text through to a binding and taking the background's
 * sprite and colour from a list of configurations. Setting Type repaints at once; after a direct
 * change to the type field or the list, UpdateSprite must be called.
 */
using Tolmar.UI.TextUtils;

namespace Tolmar.UI.Title;

public enum StripeTitleViewType
{
    Default,
    Primary,
}

public readonly record struct TitleSpriteConfig(StripeTitleViewType type, Sprite? sprite, Color color);

/// <summary>The title of a list section, on a background chosen by its type.</summary>
public sealed class StripeTitleView : UiComponent
{
    public TextBinding textBinding = null!;
    public UiImage background = null!;
    public List<TitleSpriteConfig> spriteConfigs = [];
    public StripeTitleViewType type;

    public string Term
    {
        get => textBinding.Term;
        set => textBinding.Term = value;
    }

    public string Text
    {
        get => textBinding.Text;
        set => textBinding.Text = value;
    }

    public StripeTitleViewType Type
    {
        get => type;
        set
        {
            type = value;
            UpdateSprite();
        }
    }

    public Color Color
    {
        set => background.Color = value;
    }

    /// <summary>
    /// Find takes the first match. With none it yields a default struct, so the sprite becomes
    /// null. A colour set through Color is overwritten here.
    /// </summary>
    public void UpdateSprite() => (_, background.Sprite, background.Color) = spriteConfigs.Find(config => config.type == type);
}
