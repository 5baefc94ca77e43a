namespace Content.Hub;

/// <summary>Marks the hub's controls whose presses go to the analytics.</summary>
public static class Touches
{
    public static Node Reported(this Node control, UserTouchAction action, UserTouchMenu menu = UserTouchMenu.home) =>
        control.With(new UserTouchTarget { m_userTouchMenu = menu, m_userTouchAction = action });
}
