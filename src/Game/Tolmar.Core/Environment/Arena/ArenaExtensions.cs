namespace Environment.Arena;

/// <summary>Sizes the battle view and the joystick by the screen's width over its height.</summary>
public static class ArenaExtensions
{
    public static float ScreenAspect => (float)Screen.Width / Screen.Height;

    public static float GetJoystickScaleByAspect(float aspect) => Maths.Lerp(0.8f, 0.52f, Maths.InverseLerp(9f / 16, 3f / 4, aspect));

    public static float GetOrthographicSizeByWidth(float width, float aspect) => width / aspect * 0.5f;
}
