namespace Engine.Drawing;

/// <summary>Draws one rigid mesh at its node.</summary>
public sealed class MeshView : Visual
{
    public Mesh? Mesh { get; set; }
}
