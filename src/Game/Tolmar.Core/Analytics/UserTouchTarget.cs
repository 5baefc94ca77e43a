/// <summary>Reports presses on the screen element that carries it.</summary>
public sealed class UserTouchTarget : Component, IPointerDownHandler
{
    public UserTouchMenu m_userTouchMenu;
    public UserTouchAction m_userTouchAction;

    public void OnClick() => GameServices.Instance.statModule.ReportUserTouch(m_userTouchMenu.ToString(), m_userTouchAction.ToString());

    public void OnPointerDown(PointerEvent pointer) => OnClick();
}
