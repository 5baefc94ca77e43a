namespace Engine;

public enum SceneMode
{
    /// <summary>Replaces all loaded scenes.</summary>
    Single,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}
