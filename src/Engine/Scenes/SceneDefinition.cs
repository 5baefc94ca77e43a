namespace Engine;

/// <summary>
/// An entry of the build list. <paramref name="Build"/> makes fresh root nodes for each load. A null among them is no root: it marks
/// a place where a load that is held back from activation may stop for the frame, so that long builds can run under a cover.
/// </summary>
public sealed record SceneDefinition(string Name, string Path, Func<IEnumerable<Node?>> Build);
