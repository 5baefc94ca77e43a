namespace Engine.Drawing;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying in its emitter's x-z plane.</summary>
    Flat,

    /// <summary>Lying on the ground, stretched in depth so that a circle looks round from the camera.</summary>
    Ground,

    /// <summary>Facing the camera, and drawn out along its velocity.</summary>
    Velocity,
}
