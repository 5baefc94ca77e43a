namespace Engine.Navigation;

/// <summary>What a surface takes its shapes from.</summary>
public enum NavGeometry
{
    Colliders,
    Meshes,
}
