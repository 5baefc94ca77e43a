/*
 * Flips isOn at a click, reports it through OnUpdate, then slides the knob and cross-fades the two
 * labels to match.
 */
namespace UI.UIElements;

/// <summary>An on/off switch with a sliding knob.</summary>
public sealed class Toggle : UiComponent, IPointerClickHandler
{
    public float xMin = 1;
    public float xMax = 170;
    public Sprite on = null!;
    public Sprite off = null!;
    public UiImage icon = null!;
    public UiRect slider = null!;
    public UiRect container = null!;
    public UiGroup onLabel = null!;
    public UiGroup offLabel = null!;

    /// <summary>Writing it shows at the next <see cref="UpdateView"/>.</summary>
    public bool isOn;

    public Action<bool>? OnUpdate;

    public void OnPointerClick(PointerEvent pointer)
    {
        isOn = !isOn;
        Runtime.SoundsManager.UI.PlayDefaultBtnClick();
        // Handlers run before the redraw, so one that sets isOn back is already reflected in the
        // view.
        OnUpdate?.Invoke(isOn);
        UpdateView();
    }

    public void UpdateView()
    {
        onLabel.TweenAlpha(isOn ? 1 : 0, 0.1f);
        offLabel.TweenAlpha(isOn ? 0 : 1, 0.1f);
        icon.Sprite = isOn ? on : off;
        // Stops a slide still running from an earlier click, which would otherwise compete for the
        // knob's position.
        slider.Node.KillTweens();
        slider.TweenAnchoredPosition(new Vector2(isOn ? xMax : xMin, 0), 0.3f);
    }

    protected override void OnStart()
    {
        // Replaces the preset xMax: a container 200 wide with a knob 30 wide gives 170.
        xMax = container.Width - slider.Width;
        UpdateView();
    }
}
