namespace UI;

/// <summary>A fill and a label for a whole number out of a maximum.</summary>
public class ProgressBarBase : UiComponent
{
    public UiRect progressRect = null!;
    public UiText label = null!;
    public int maxValue;
    public int currentValue;

    public int MaxValue
    {
        get => maxValue;
        set => Change(ref maxValue, value);
    }

    public int CurrentValue
    {
        get => currentValue;
        set => Change(ref currentValue, value);
    }

    /// <summary>Kept for the bar's users; the fill does not show it.</summary>
    public Color StartColor { get; set; }

    /// <inheritdoc cref="StartColor"/>
    public Color EndColor { get; set; }

    public void UpdateView()
    {
        progressRect.AnchorMin = progressRect.AnchorMin with { X = 0 };
        progressRect.AnchorMax = progressRect.AnchorMax with { X = Maths.InverseLerp(0, maxValue, currentValue) };
        progressRect.SizeDelta = Vector2.Zero;
        label.Text = FormattableString.Invariant($"{currentValue}/{maxValue}");
    }

    protected override void OnStart() => UpdateView();

    private void Change(ref int stored, int value)
    {
        if (stored != value)
        {
            stored = value;
            UpdateView();
        }
    }
}
