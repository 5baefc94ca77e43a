namespace UI.Popup;

/// <summary>Names the scene of a popup class; without it the scene is named like the class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SceneNameAttribute(string? name) : Attribute
{
    public string? Name { get; } = name;
}
