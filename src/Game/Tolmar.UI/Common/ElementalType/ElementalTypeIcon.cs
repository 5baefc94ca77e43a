/*
 * Shows the sprite that belongs to an element. Setting a different element redraws the badge, and
 * OnStart draws the one the field already holds.
 */
using Tolmar.Domain;

namespace Tolmar.UI.Common.ElementalType;

public readonly record struct ElementalTypeIconConfig(Element type, Sprite? sprite);

/// <summary>The badge of an element; hidden for none.</summary>
public sealed class ElementalTypeIcon : UiComponent
{
    public UiImage background = null!;
    public ElementalTypeIconConfig[] spriteConfigs = [];
    public Element currentElement;

    public Element Element
    {
        get => currentElement;
        set
        {
            if (value != currentElement)
            {
                currentElement = value;
                UpdateView();
            }
        }
    }

    protected override void OnStart() => UpdateView();

    private void UpdateView()
    {
        // Only None hides the badge.
        background.Node.Active = currentElement != Element.None;
        var config = Array.Find(spriteConfigs, config => config.type == currentElement);
        // An element without a row leaves the previous sprite in place, as Find then returns a
        // default config.
        if (config != default)
        {
            background.Sprite = config.sprite;
        }
    }
}
