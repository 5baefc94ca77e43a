/// <summary>The tutorials' gate on pointer input.</summary>
public class CustomStandaloneInputModule
{
    static CustomStandaloneInputModule() => Statics.OnReset(() => (RecieverList, OnUIMarkClick, SafeBlockInput) = ([], [], false));

    /// <summary>The only markers that may receive input; empty when input is free.</summary>
    public static List<UIMarker?> RecieverList { get; set; } = [];

    public static List<Action<string>> OnUIMarkClick { get; private set; } = [];
    public static bool SafeBlockInput { get; set; }
}
