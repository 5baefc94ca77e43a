/// <summary>Names the screen it sits on, so that tutorials can address the screen in front.</summary>
public class TutorialContext : Component
{
    public string? ContextName;

    private static TutorialService? Service => GameServices.Instance.tutorialService;

    public void SetContextName(string contextName)
    {
        Service?.UnRegisterContext(this);
        ContextName = contextName;
        Service?.RegisterContext(this);
    }

    public bool IsEquals(string? contextName) => string.Equals(ContextName, contextName, StringComparison.OrdinalIgnoreCase);

    protected override void OnEnable() => Service?.RegisterContext(this);

    protected override void OnDisable() => Service?.UnRegisterContext(this);

    protected override void OnDestroy() => Service?.UnRegisterContext(this);
}
