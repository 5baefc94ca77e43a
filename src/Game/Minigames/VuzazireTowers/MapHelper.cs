/*
 * Answers who is in which room by walking the map anew at each call, so nothing here can go stale.
 * The single-room tests read Inside, and the tests over several rooms build on them.
 */
namespace Minigames.VuzazireTowers;

/// <summary>Questions to the map of rooms.</summary>
public static class MapHelper
{
    extension(IReadOnlyDictionary<TowerRoom, RoomInside> map)
    {
        public SoliderTower? Player() => map.Values.Select(inside => inside.Player).OfType<SoliderTower>().FirstOrDefault();

        // Evaluated lazily: take a copy before doing anything that changes the map.
        public IEnumerable<SoliderTower> GetAllEnemies() => map.Values.Select(inside => inside.Enemy).OfType<SoliderTower>();

        // Searches room by room and gives null for a figure that is in none of them.
        public TowerRoom? Find(SoliderTower solider) => map.Keys.FirstOrDefault(room => map.Inside(room).Contains(solider));

        /// <summary>The enemy first. Read from the map as it is when the sequence is walked.</summary>
        public IEnumerable<SoliderTower> Inside(TowerRoom? room)
        {
            // A null room, or one that is not in the map, gives a default value with both sides
            // null. The sequence is then empty and the tests below answer false.
            var inside = room is null ? default : map.GetValueOrDefault(room);
            if (inside.Enemy is { } enemy)
            {
                yield return enemy;
            }

            if (inside.Player is { } player)
            {
                yield return player;
            }
        }

        public bool HasPlayerInside(TowerRoom room) => map.Inside(room).Any(solider => solider.SoliderData.BattleSide == BattleSide.Player);

        public bool HasEnemyInside(TowerRoom room) => map.Inside(room).Any(solider => solider.SoliderData.BattleSide == BattleSide.Enemy);

        public bool HasEnemyBossInside(TowerRoom room) =>
            map.Inside(room).Any(solider => solider.SoliderData is { BattleSide: BattleSide.Enemy, IsBoss: true });

        // False for an empty list of rooms, and the search stops at the first room with an enemy.
        public bool HasAnyEnemy(IEnumerable<TowerRoom> rooms) => rooms.Any(map.HasEnemyInside);

        public bool HasAnyBoss(IEnumerable<TowerRoom> rooms) => rooms.Any(map.HasEnemyBossInside);
    }
}
