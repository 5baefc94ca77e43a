namespace UI;

/// <summary>A page that runs an action whenever it is shown.</summary>
public sealed class TabPanel : Component
{
    public Action? onActivate;

    public bool IsActive
    {
        get => Node.Active;
        set
        {
            Node.Active = value;
            if (value)
            {
                onActivate?.Invoke();
            }
        }
    }
}
