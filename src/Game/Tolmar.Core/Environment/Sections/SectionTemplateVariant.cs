namespace Environment;

/// <summary>Marks one variant of a section template.</summary>
public sealed class SectionTemplateVariant : Component
{
    public int version;
}
