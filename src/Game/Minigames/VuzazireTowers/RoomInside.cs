namespace Minigames.VuzazireTowers;

/// <summary>Who is in a room: at most one figure of each side.</summary>
public readonly record struct RoomInside(SoliderTower? Player, SoliderTower? Enemy)
{
    public RoomInside With(SoliderTower solider) => solider.SoliderData.BattleSide switch
    {
        BattleSide.Player => this with { Player = solider },
        BattleSide.Enemy => this with { Enemy = solider },
        _ => throw new InvalidOperationException(),
    };

    public RoomInside Without(BattleSide side) => side == BattleSide.Player ? this with { Player = null } : this with { Enemy = null };
}
