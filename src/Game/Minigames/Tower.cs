/*
 * Groups a tower's rooms into floors, fills them from the level data and decides when the tower is
 * claimed. Init must run before the floors and the claim condition mean anything. From then on,
 * each AfterFight event checks the map again and passes the result to the roof, until the tower is
 * destroyed.
 */
using Minigames.VuzazireTowers;
using static Minigames.VuzazireTowers.Runtime;
using static Minigames.VuzazireTowers.TowersManager;

namespace Minigames;

public enum ClaimCondition
{
    KillAll,
    KillBoss,
}

/// <summary>An enemy tower: its rooms by floor, and the roof that tells whose it is.</summary>
public sealed class Tower : Component
{
    public Roof Roof { get; private set; } = null!;

    /// <summary>Bottom first, and left first on each floor.</summary>
    public List<List<TowerRoom>> Floors { get; private set; } = [];

    public TowerData TowerData { get; private set; }
    public ClaimCondition ClaimCondition { get; private set; }
    public IDisposable? AfterFightSub { get; private set; }

    public IEnumerable<TowerRoom> MyRooms => Floors.SelectMany(floor => floor);
    public IEnumerable<SoliderTower> EnemiesInside => MyRooms.Select(room => Play.Map[room].Enemy).OfType<SoliderTower>();
    public bool IsPlayerInside => MyRooms.Any(Play.Map.HasPlayerInside);
    public bool IsDouble => Floors.Exists(floor => floor.Count > 1);
    public bool IsPlayerAlive => Play.IsHeroAlive;
    public bool IsClaimed => CheckClaimCondition(ClaimCondition);

    public void Init(TowerData data)
    {
        TowerData = data;
        // Rooms share a floor if their heights have the same whole part: 2.0 and 2.4 do, 2.4 and
        // 3.0 don't. Within a floor they keep the order in which they are found among the
        // children, and the cells are matched to them by that order.
        Floors =
        [
            .. Node.GetAllInChildren<TowerRoom>().GroupBy(room => (int)room.Node.LocalPosition.Y).OrderBy(floor => floor.Key)
                .Select(floor => floor.ToList()),
        ];
        // Surplus floors on either side are left out, but a floor must have at least as many rooms
        // as its data has cells.
        foreach (var (rooms, floor) in Floors.Zip(data.Floors))
        {
            foreach (var (index, cell) in floor.Cells.Index())
            {
                rooms[index].Init(cell.SoliderData);
            }
        }

        AfterFightSub = Channels.AfterFight.Subscribe(OnAfterFight);
        // Decided once, after the rooms are filled. If it were worked out again later, a beaten
        // boss would turn the condition into KillAll.
        ClaimCondition = Play.Map.HasAnyBoss(MyRooms) ? ClaimCondition.KillBoss : ClaimCondition.KillAll;
    }

    public bool IsRoomInside(TowerRoom room) => MyRooms.Contains(room);

    /// <summary>
    /// With the hero dead no condition holds, and the map is not asked.
    /// </summary>
    public bool CheckClaimCondition(ClaimCondition condition) => IsPlayerAlive && condition switch
    {
        ClaimCondition.KillAll => !Play.Map.HasAnyEnemy(MyRooms),
        ClaimCondition.KillBoss => !Play.Map.HasAnyBoss(MyRooms),
        _ => throw new InvalidOperationException(),
    };

    protected override void OnCreate() => Roof = Node.GetInChildren<Roof>()!;

    protected override void OnDestroy() => AfterFightSub?.Dispose();

    private void OnAfterFight(BattleSide winner) => Roof.SetClaimed(IsClaimed);
}
