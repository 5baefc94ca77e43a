/*
 * Holds an on/off state: a click goes through the IsOn setter, which updates Mark and then raises
 * Changed, but only on a real change.
 */
namespace Engine.Ui;

/// <summary>A check box.</summary>
public sealed class UiToggle : UiControl, IPointerClickHandler
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Active while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        Mark?.Active = value;
    }

    /// <summary>
    /// While CanInteract is false the XOR keeps the value, so nothing is raised.
    /// </summary>
    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => IsOn ^= CanInteract;

    protected override void OnEnable() => SetSilently(isOn);
}
