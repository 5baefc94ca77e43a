namespace Engine.Drawing;

/// <summary>Materials whose first use should not cost a hitch in play.</summary>
public sealed class ShaderCollection : Asset
{
    public Material[] Materials { get; set; } = [];

    /// <summary>Draws each material once into a throw-away target.</summary>
    public void WarmUp()
    {
        var stage = new Node("Shader warm-up")
            .WithChildren(Materials.Select(material => new Node().With(new MeshView { Mesh = Mesh.Quad, Material = material }).Placed(0, 0, 1)))
            .Instantiate();
        stage.Add(new Camera { Subject = stage, Target = new RenderTexture(4, 4) }).Render();
        stage.DestroyNow();
    }
}
