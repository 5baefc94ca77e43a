namespace Engine.Ui;

/// <summary>The measures of the UI font, as fractions of the font size.</summary>
public interface IFontMetrics
{
    float CapHeight { get; }

    float Advance(int codePoint);
}
