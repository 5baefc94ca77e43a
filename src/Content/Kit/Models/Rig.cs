namespace Content.Kit;

/// <summary>Builds a figure: named bones, each carrying shapes. Pivots and shapes are all given in the figure's own space.</summary>
public sealed class Rig
{
    private readonly List<Joint> joints = [new(Bones.Root, null, Vector3.Zero, new Sculpt())];

    /// <summary>The shapes of a bone that exists already.</summary>
    public Sculpt this[string bone] => Find(bone).Sculpt;

    /// <summary>Adds a bone. It hangs from the body unless told otherwise; the body hangs from the root.</summary>
    public Sculpt Bone(string name, Xyz pivot, string? parent = null)
    {
        parent ??= joints.Exists(joint => joint.Name == Bones.Body) ? Bones.Body : Bones.Root;
        joints.Add(new Joint(name, Find(parent), pivot, new Sculpt(pivot)));
        return joints[^1].Sculpt;
    }

    /// <summary>Adds the right bone of a pair as given (at +x) and the left one as its mirror image. Legs hang from the root.</summary>
    public Rig Pair(string name, Xyz pivot, Action<Sculpt> build, string? parent = null)
    {
        parent ??= name is Bones.Leg or Bones.HindLeg ? Bones.Root : null;
        build(Bone(name + "Right", pivot, parent));
        Bone(name + "Left", pivot.Value * new Vector3(-1, 1, 1), parent).Group(0, build, scale: (-1, 1, 1));
        return this;
    }

    /// <summary>A node with the bones below it, their skin, and an animator when there is a graph.</summary>
    public Node Build(AnimatorGraph? graph, double shadow = 0.5, string name = "Model", Material? material = null)
    {
        var model = new Node(name);
        var nodes = new Dictionary<Joint, Node>();
        foreach (var joint in joints)
        {
            nodes[joint] = new Node(joint.Name).Posed(joint.Pivot - (joint.Parent?.Pivot ?? Vector3.Zero));
            (joint.Parent is null ? model : nodes[joint.Parent]).WithChildren(nodes[joint]);
        }

        var painted = joints.FindAll(joint => !joint.Sculpt.IsEmpty);
        var skin = model.Add<SkinView>();
        skin.Bones = [.. painted.Select(joint => nodes[joint])];
        skin.Meshes = [.. painted.Select(joint => joint.Sculpt.ToMesh())];
        skin.Material = material ?? Materials.Inked;
        skin.ShadowRadius = (float)shadow;
        if (graph is not null)
        {
            model.Add<Animator>().Graph = graph;
        }

        return model;
    }

    private Joint Find(string name) =>
        joints.Find(joint => joint.Name == name) ?? throw new ArgumentException($"The rig has no bone \"{name}\" yet.", nameof(name));

    private sealed record Joint(string Name, Joint? Parent, Vector3 Pivot, Sculpt Sculpt);
}
