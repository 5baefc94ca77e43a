/*
 * Finds a party's node by searching the map, or null without one.
 */
namespace Minigames.VuzazireTactics;

public static class MapHelper
{
    public static RoadNode? FindNode(this IReadOnlyDictionary<RoadNode, VuzaziresParty?> map, VuzaziresParty party) =>
        map.FirstOrDefault(entry => entry.Value == party).Key;
}
