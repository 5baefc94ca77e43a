namespace Minigames.VuzazireTactics;

public static class NavigationHelper
{
    /// <summary>Whether a road leads there from the party's node. The party must be on the map.</summary>
    public static bool CanIGoHere(VuzaziresParty iWantGo, RoadNode target, IReadOnlyDictionary<RoadNode, VuzaziresParty?> map) =>
        map.FindNode(iWantGo)!.GetNextNodes().Contains(target);
}
