namespace Engine.Ui;

/// <summary>Keeps the label of its node showing a term in the current language, with the term's named parameters filled in.</summary>
public sealed class UiLocalizedText : UiComponent
{
    private readonly Dictionary<string, string> parameters = [];
    private string term = "";

    public string Term
    {
        get => term;
        set
        {
            term = value;
            Refresh();
        }
    }

    public void SetParameter(string name, string value)
    {
        parameters[name] = value;
        Refresh();
    }

    protected override void OnEnable()
    {
        Localization.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Localization.Changed -= Refresh;

    private void Refresh()
    {
        if (IsRunning && term.Length > 0 && Node.Get<UiText>() is { } label)
        {
            label.Text = parameters.Aggregate(Localization.Text(term), (text, pair) => Localization.Fill(text, pair.Key, pair.Value));
        }
    }
}
