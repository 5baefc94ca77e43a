namespace Engine.Drawing;

/// <summary>Draws one of the built-in particle pictures at its node: a glow, a shot, a ring on the floor.</summary>
public sealed class GlyphView : Visual
{
    public ParticleLook Look { get; set; }

    public ParticleFacing Facing { get; set; }

    public float Size { get; set; } = 1;
}
