namespace UI;

/// <summary>One text shown by two labels, such as a face and its shadow.</summary>
public sealed class DoubleText : UiComponent
{
    public int fontSize = 30;
    public string text = "";
    public Color color = Color.White;
    public UiText text1 = null!;
    public UiText text2 = null!;

    public string Text
    {
        set => text1.Text = text2.Text = text = value;
    }

    public int FontSize
    {
        set => text1.FontSize = text2.FontSize = fontSize = value;
    }

    public Color Color
    {
        set => text1.Color = text2.Color = color = value;
    }

    protected override void OnStart() => (FontSize, Text, Color) = (fontSize, text, color);
}
