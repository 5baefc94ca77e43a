namespace Minigames.VuzazireTactics;

public static class NavigationHelper
{
    /// <summary>Whether a road leads there from the party's node. The party must be on the map.</summary>
    public static bool CanIGoHere(VuzaziresParty _iWantGo, RoadNode _target, IReadOnlyDictionary<RoadNode, VuzaziresParty?> _map) =>
        _map.FindNode(_iWantGo)!.GetNextNodes().Contains(_target);
}
