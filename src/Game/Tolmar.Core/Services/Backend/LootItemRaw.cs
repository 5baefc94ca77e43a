/*
 * Receives one decoded group result; GetLoot drops it when loot is null or empty.
 */
namespace Services;

public struct LootItemRaw
{
    public int id;
    public DateTime start_at;
    public DateTime finish_at;
    public string? loot;
    public int position;
    public int score;
    public int league_change_from;
    public int league_change_to;
}
