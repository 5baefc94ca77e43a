using System.Reflection;

namespace Engine;

/// <summary>Which plain objects a copy made by <see cref="Node.Clone"/> or <see cref="AssetCopying.Copy"/> copies instead of sharing.</summary>
public static class Copying
{
    /// <summary>
    /// The plain classes defined in the assembly are copied field by field, as the engine's own are. The game includes its
    /// assemblies before a host starts; a type from any other assembly, the runtime's or a library's, is never copied.
    /// </summary>
    public static void Include(Assembly assembly) => Cloner.Include(assembly);
}
