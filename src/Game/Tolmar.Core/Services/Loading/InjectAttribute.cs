namespace Services.Loading;

/// <summary>Asks for the result of the step that bears the same tag.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class InjectAttribute(string? tag = null) : Attribute
{
    public string? Tag { get; } = tag;
}
