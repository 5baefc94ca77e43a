/*
 * Draws an amount out of a maximum as text and as a slider, on top of ResourceSlot. The main bar
 * follows UpdateViewValue, while BeginAnimationUpdate runs the ghost bar ahead to the target
 * amount and EndAnimationUpdate empties it. Once a value is drawn, both bars are scaled in units
 * of the amount. Change the maximum through MaxValue, since writing the field alone redraws
 * nothing.
 */
namespace UI.UIElements;

/// <summary>A counter with a bar up to a maximum, and a ghost bar for the amount that is still arriving.</summary>
public class ProgressBar : ResourceSlot
{
    private const string fillAnimationId = "ResourceFillUp";

    public UiSlider slider = null!;
    public UiSlider sliderAddition = null!;
    public int maxValue;
    public ClipPlayer fillDirector = null!;

    public int MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            ShowVisualAmount();
        }
    }

    public override void BeginAnimationUpdate(float targetValue)
    {
        base.BeginAnimationUpdate(targetValue);
        sliderAddition.TweenValue(targetValue, 0.3f);
    }

    public override void EndAnimationUpdate()
    {
        base.EndAnimationUpdate();
        // Only an exact match counts as full: 50 of 50 plays the clip, 51 of 50 does not.
        if (renderedValue == maxValue)
        {
            fillDirector.PlayAnimationById(fillAnimationId);
        }

        sliderAddition.Value = 0;
    }

    protected override void UpdateViewValue(int value)
    {
        text.Text = FormattableString.Invariant($"{value}/{maxValue}");
        slider.Max = sliderAddition.Max = maxValue;
        slider.Value = renderedValue = value;
    }

    protected override void OnCreate()
    {
        slider.Max = sliderAddition.Max = 1;
        slider.Value = sliderAddition.Value = 0;
    }
}
