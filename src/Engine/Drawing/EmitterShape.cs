namespace Engine.Drawing;

/// <summary>Where particles start, and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>At the node, going up.</summary>
    None,

    /// <summary>Inside a ball, going outwards.</summary>
    Sphere,

    /// <summary>On a flat disc, going up within the cone's angle.</summary>
    Cone,

    /// <summary>On the rim of a flat circle, going outwards.</summary>
    Ring,

    /// <summary>Inside a box, going up.</summary>
    Box,
}
