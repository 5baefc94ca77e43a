namespace Content.Kit;

/// <summary>Puts meshes on nodes, and nodes together.</summary>
public static class Models
{
    /// <param name="shadow">Radius of its blob shadow; 0 for none.</param>
    public static Node Of(string name, Mesh mesh, Material? material = null, double shadow = 0)
    {
        var node = new Node(name);
        var view = node.Add<MeshView>();
        view.Mesh = mesh;
        view.Material = material ?? Materials.Inked;
        view.ShadowRadius = (float)shadow;
        return node;
    }

    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).WithChildren(children);

    /// <summary>Sets the local pose.</summary>
    public static Node Posed(this Node node, Xyz at, Xyz turn = default, Xyz? scale = null)
    {
        node.LocalPosition = at;
        node.LocalRotation = turn.AsTurn;
        node.LocalScale = scale ?? node.LocalScale;
        return node;
    }
}
