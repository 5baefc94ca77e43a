/// <summary>
/// Starts unvisited with nothing unseen; ReactiveState publishes both values to watchers.
/// </summary>
public class HeroScreen
{
    public bool screenVisited;
    public UnseenEquipmentEntry[] unseenEquipment = [];
}
