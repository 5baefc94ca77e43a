namespace Engine.Drawing;

/// <summary>Draws a whole figure: a rigid mesh on each of its bones, all with the same materials.</summary>
public sealed class SkinView : Visual
{
    public Node[] Bones { get; set; } = [];

    /// <summary>The mesh that each of <see cref="Bones"/> carries, in that bone's space.</summary>
    public Mesh[] Meshes { get; set; } = [];

    /// <summary>Puts the shadow under the figure's own origin, for one that does not stand on the world's floor.</summary>
    public bool ShadowAtFeet { get; set; }
}
