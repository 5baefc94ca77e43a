namespace Engine;

/// <summary>
/// The 32 named layers that cameras and physics filter by. Only <see cref="Default"/> is built in: the game defines its own names, in
/// their fixed order, before anything asks for one. A name that was not defined takes the next free index.
/// </summary>
public static class Layers
{
    public const int Default = 0;

    private static readonly List<string> Names = ["Default"];

    /// <summary>
    /// Gives the names the indices after <see cref="Default"/>, in order, since content and masks keep layers by index. Defining the same
    /// names again is harmless; a name that already holds another index throws, as its masks would silently point elsewhere.
    /// </summary>
    public static void Define(params ReadOnlySpan<string> names)
    {
        for (var i = 0; i < names.Length; i++)
        {
            var (name, index) = (names[i], Default + 1 + i);
            if (Names.IndexOf(name) is >= 0 and var held && held != index)
            {
                throw new InvalidOperationException($"Layer '{name}' already holds index {held}, not {index}: define the layers first");
            }

            if (index < Names.Count && Names[index] != name)
            {
                throw new InvalidOperationException($"Layer {index} is already '{Names[index]}', not '{name}': define the layers first");
            }

            if (index == Names.Count)
            {
                Add(name);
            }
        }
    }

    public static int Index(string name) => Names.IndexOf(name) is >= 0 and var index ? index : Add(name);

    public static string NameOf(int index) => index >= 0 && index < Names.Count ? Names[index] : "";

    public static LayerMask Mask(params ReadOnlySpan<string> names)
    {
        var bits = 0;
        foreach (var name in names)
        {
            bits |= 1 << Index(name);
        }

        return bits;
    }

    private static int Add(string name)
    {
        if (Names.Count == 32)
        {
            throw new InvalidOperationException($"No layer is left for '{name}'");
        }

        Names.Add(name);
        return Names.Count - 1;
    }
}
