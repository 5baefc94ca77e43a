namespace Engine;

/// <summary>A loaded scene. One definition can be loaded several times; each load has its own handle.</summary>
public sealed class Scene : IShared
{
    internal Scene(int handle, string name, string path)
    {
        Handle = handle;
        Name = name;
        Path = path;
    }

    public int Handle { get; }

    public string Name { get; }

    public string Path { get; }

    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The live list: copy it before moving or destroying roots in a loop.</summary>
    public ListView<Node> Roots => new(RootList);

    internal List<Node> RootList { get; } = [];

    public override string ToString() => Name;
}
