/*
 * Holds the node templates of tower pieces and picks one for a given place. A request first
 * narrows the catalogue, roofs by side and width, rooms by ground or upper floor, and Best then
 * chooses within that list. The result is a template for the caller to instantiate, or null if the
 * narrowed list is empty.
 */
namespace Minigames.VuzazireTowers;

public enum FloorType
{
    Default,
    Double,
}

public readonly record struct TowerElementPointer(Node Template, bool IsDouble = false);

/// <summary>The pieces that towers are built from.</summary>
public sealed class TowerComponents : Asset
{
    /// <summary>Its first room holds the hero.</summary>
    public Node PlayerTower = null!;

    public TowerElementPointer[] RedRoofs = [];
    public TowerElementPointer[] BlueRoofs = [];
    public TowerElementPointer[] Rooms = [];

    /// <summary>The rooms of the ground floor.</summary>
    public TowerElementPointer[] RoomsBase = [];

    /// <summary>The piece of that name, else a nameless one, else the first.</summary>
    public static Node? Best(IEnumerable<TowerElementPointer> elements, string? overrideName)
    {
        var templates = elements.Select(element => element.Template).ToList();
        // Case is ignored, so "tall" finds "Tall"; a null name equals none, which sends roof
        // requests straight to the fallbacks.
        return templates.Find(template => template.Name.Equals(overrideName, StringComparison.OrdinalIgnoreCase))
            ?? templates.Find(template => template.Name == "")
            ?? templates.FirstOrDefault();
    }

    public IEnumerable<TowerElementPointer> CurrentRoofs(BattleSide side, FloorType type)
    {
        var roofs = side switch
        {
            BattleSide.Player => BlueRoofs,
            BattleSide.Enemy => RedRoofs,
            _ => throw new InvalidOperationException(),
        };
        // The width must match: a Double request with no double roof gives an empty list, not a
        // single roof.
        return roofs.Where(roof => roof.IsDouble == (type == FloorType.Double));
    }

    public Node? GetRoof(BattleSide side, FloorType type) => Best(CurrentRoofs(side, type), null);

    public TowerElementPointer[] CurrentRooms(bool isBase) => isBase ? RoomsBase : Rooms;

    public Node? GetRoom(bool isBase, string? overrideName) => Best(CurrentRooms(isBase), overrideName);
}
