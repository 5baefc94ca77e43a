/*
 * Both lookups read one table, so an element's name and colour stay together, and an element
 * missing from it throws from either. Element.None is the entry for physical damage.
 */
using Tolmar.Domain;

namespace AbilitySystemNextGen;

/// <summary>How the damage log names and colours each element.</summary>
public static class HitLogMetadata
{
    public static string GetElementalName(Element element) => Describe(element).Name;

    public static string GetElementalColor(Element element) => Describe(element).Color;

    private static (string Name, string Color) Describe(Element element) => element switch
    {
        Element.None => ("PHYSICAL", "white"),
        Element.Fire => ("FIRE", "red"),
        Element.Nature => ("NATURE", "green"),
        Element.Ice => ("ICE", "blue"),
        _ => throw new InvalidOperationException($"Unknown element {element}"),
    };
}
