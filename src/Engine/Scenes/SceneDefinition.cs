namespace Engine;

/// <summary>An entry of the build list. <paramref name="Build"/> makes fresh root nodes for each load.</summary>
public sealed record SceneDefinition(string Name, string Path, Func<IEnumerable<Node>> Build);
