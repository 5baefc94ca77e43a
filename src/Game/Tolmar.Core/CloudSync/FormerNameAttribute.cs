/// <summary>The name under which a synced field used to be stored, so that older cloud copies still merge and erase.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FormerNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
