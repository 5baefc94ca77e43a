using Tolmar.Common;

namespace Tolmar.UI.Common;

/// <summary>Colours a button's texts when the player cannot afford it.</summary>
public sealed class ButtonWarning : UiComponent
{
    public List<UiText> textElements = [];
    public Palette palette = null!;
    public Color normalColor = Color.White;

    public bool IsWarning
    {
        get;
        set
        {
            field = value;
            textElements.ForEach(label => label.Color = value ? palette.warningColor : normalColor);
        }
    }
}
