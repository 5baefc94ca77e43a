namespace Minigames.VuzazireTactics;

public static class FightHelper
{
    /// <summary>Whether the player's party takes the node. The stronger party wins, and a tie goes to the enemy.</summary>
    public static bool DoFight(VuzaziresParty _player, VuzaziresParty? _enemy)
    {
        if (_enemy is null)
        {
            return true;
        }

        var (node, strength) = (_enemy.MyNode!, _enemy.VuzazirePartyData.Count);
        var isWin = _player.VuzazirePartyData.Count > strength;
        (_player.myEnemy, _enemy.myEnemy, _enemy.AmILeft) = (_enemy, _player, !_player.AmILeft);
        _player.PartyView.ShowFight(isWin, node);
        _enemy.PartyView.ShowFight(!isWin, node);

        (isWin ? _player : _enemy).ViewIndex++;
        _player.VuzazirePartyData.Count = isWin ? _player.VuzazirePartyData.Count + strength : 0;
        return isWin;
    }
}
