namespace Minigames.VuzazireTactics;

public static class FightHelper
{
    /// <summary>Whether the player's party takes the node. The stronger party wins, and a tie goes to the enemy.</summary>
    public static bool DoFight(VuzaziresParty player, VuzaziresParty? enemy)
    {
        if (enemy is null)
        {
            return true;
        }

        var (node, strength) = (enemy.MyNode!, enemy.VuzazirePartyData.Count);
        var isWin = player.VuzazirePartyData.Count > strength;
        (player.myEnemy, enemy.myEnemy, enemy.AmILeft) = (enemy, player, !player.AmILeft);
        player.PartyView.ShowFight(isWin, node);
        enemy.PartyView.ShowFight(!isWin, node);

        (isWin ? player : enemy).ViewIndex++;
        player.VuzazirePartyData.Count = isWin ? player.VuzazirePartyData.Count + strength : 0;
        return isWin;
    }
}
