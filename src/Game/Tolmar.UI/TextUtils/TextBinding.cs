namespace Tolmar.UI.TextUtils;

/// <summary>Writes a term's translation, or a plain text, into its labels.</summary>
public class TextBinding : UiComponent
{
    public List<UiText> textElements = [];
    public string term = "";

    public string Term
    {
        get => term;
        set
        {
            term = value;
            UpdateText();
        }
    }

    /// <summary>Shown as it is, even when it happens to be a term.</summary>
    public string Text
    {
        get => term;
        set => SetText(term = value);
    }

    public void UpdateText() => SetText(Localization.Find(term) ?? term);

    public void SetText(string text)
    {
        foreach (var label in textElements)
        {
            label.Text = text;
        }
    }

    protected override void OnCreate() => UpdateText();
}
