using Minigames.VuzazireTowers;
using static Minigames.VuzazireTowers.Runtime;

namespace Minigames;

/// <summary>The rules of the towers game: the stronger soldier absorbs the weaker, and a tie goes to the enemy.</summary>
public static class FightHelper
{
    private static OrderedDictionary<TowerRoom, RoomInside> Map => Play.Map;

    /// <summary>The hero has arrived in a room. The map changes at once; the winner is announced when the figures have played it.</summary>
    public static void OnMove(TowerRoom room)
    {
        var hero = Map.Player()!;
        if (Map[room].Enemy is not { } enemy)
        {
            Move(hero, room);
            hero.ApplyAnim(new MoveEndAnimationData(AfterMoveAction.GoCenter));
            return;
        }

        var (heroData, enemyData) = Fight(room);
        var result = heroData.FightData;
        if (result.YouWin)
        {
            DisposeSolider(enemy);
            heroData = heroData with { FightData = result with { PowerAfterFight = result.PowerAfterFight + ClaimBonus() } };
        }

        hero.ApplyAnim(heroData);
        enemy.ApplyAnim(enemyData);
        var winner = result.YouWin ? BattleSide.Player : BattleSide.Enemy;
        SchedulerPoor.Instance.AfterGameTime(Constants.FightDuration, () => Channels.AfterFight.Publish(winner));
    }

    public static FightEndData Fight(TowerRoom room)
    {
        var figure = Map.Player()!;
        var (hero, enemy) = (figure.SoliderData, Map[room].Enemy!.SoliderData);
        var (heroPower, enemyPower) = (hero.Power, enemy.Power);
        Move(figure, room);

        var (winner, loser) = heroPower > enemyPower ? (hero, enemy) : (enemy, hero);
        var loss = loser.Power;
        winner.Power += loss;
        winner.WinCount++;
        loser.Power = 0;
        return new FightEndData(
            new MoveEndAnimationData(AfterMoveAction.GoFight, new FightData(heroPower > enemyPower, loss, hero.Power)),
            new MoveEndAnimationData(AfterMoveAction.GoFight, new FightData(enemyPower > heroPower, loss, enemy.Power)));
    }

    public static void Move(SoliderTower solider, TowerRoom target)
    {
        DisposeSolider(solider);
        Map[target] = Map[target].With(solider);
    }

    /// <summary>Takes figures off the map.</summary>
    public static void DisposeSolider(params SoliderTower[] soliders)
    {
        foreach (var solider in soliders)
        {
            if (Map.Find(solider) is { } room)
            {
                DisposeSolider(room, solider.SoliderData.BattleSide);
            }
        }
    }

    public static void DisposeSolider(TowerRoom room, BattleSide side) => Map[room] = Map[room].Without(side);

    /// <summary>The guards who fall with their boss. They count on the hero's label, not in his power.</summary>
    private static int ClaimBonus() =>
        Play.HeroTower is { IsClaimed: true } tower ? tower.EnemiesInside.Sum(enemy => enemy.SoliderData.Power) : 0;

    public readonly record struct FightEndData(MoveEndAnimationData PlayerData, MoveEndAnimationData EnemyData);
}
