namespace Engine.Navigation;

/// <summary>Gives the geometry on and below its node another area, or keeps it out of the build.</summary>
public sealed class NavModifier : NavModifierBase
{
    public bool OverrideArea { get; set; }

    public bool IgnoreFromBuild { get; set; }

    public NavMarkup Markup => new(Node, OverrideArea, Area, IgnoreFromBuild);
}
