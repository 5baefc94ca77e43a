/// <summary>One hourly rate of the idle income.</summary>
public sealed class ResourceRateElement : Component
{
    public UiText label = null!;

    /// <summary>
    /// A hidden rate keeps its former label, because the text is looked up and written only when
    /// the element is shown.
    /// </summary>
    public void Set(string text, bool shown)
    {
        Node.Active = shown;
        if (shown)
        {
            label.Text = RateLocalizeFormatter.Get(text);
        }
    }
}

public static class RateLocalizeFormatter
{
    private const string ratePatternKey = "idle.rate";

    public static string Get(string count) => Localization.Text(ratePatternKey, count);
}
