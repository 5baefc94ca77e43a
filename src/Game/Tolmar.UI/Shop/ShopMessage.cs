namespace Tolmar.UI.Shop;

/// <summary>A line of text between the rows of the shop.</summary>
public sealed class ShopMessage : Component
{
    public UiText label = null!;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }
}
