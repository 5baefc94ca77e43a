namespace Services;

/// <summary>A loading bar over the slider of the same node.</summary>
public class LoadingProgressBar : Component
{
    private UiSlider? _slider;

    public virtual float Value
    {
        get => Slider.Value;
        set => Slider.Value = value;
    }

    public bool IsVisible
    {
        get => Node.Active;
        set => Node.OrNull()?.Active = value;
    }

    private UiSlider Slider => _slider ??= Node.Require<UiSlider>();
}
