using System.Text;

namespace Engine.Ui;

/// <summary>Stands in for a bold sans-serif where there is no window, closely enough for texts to wrap alike.</summary>
public sealed class EstimatedFontMetrics : IFontMetrics
{
    public float CapHeight => 0.73f;

    public float Advance(int codePoint) => codePoint switch
    {
        '\u2009' => 0.27f,
        ' ' or 'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or '\'' or '/' => 0.32f,
        'f' or 'r' or 't' or '-' or '(' or ')' or '!' => 0.42f,
        'm' or 'w' or 'M' or 'W' or '%' => 0.92f,
        _ => Rune.IsUpper(new Rune(codePoint)) ? 0.7f : 0.62f,
    };
}
