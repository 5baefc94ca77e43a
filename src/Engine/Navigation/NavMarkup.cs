namespace Engine.Navigation;

/// <summary>Says how the geometry on and below a node enters a build.</summary>
public readonly record struct NavMarkup(Node Root, bool OverrideArea, int Area, bool IgnoreFromBuild);
