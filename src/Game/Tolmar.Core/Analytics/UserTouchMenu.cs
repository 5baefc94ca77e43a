/// <summary>The part of the hub that was tapped. Reported by member name.</summary>
public enum UserTouchMenu
{
    navigation_top,
    navigation_button,
    home,
}
