using Combat;

namespace Environment.Arena;

/// <summary>Gives the deaths that ended a level a moment to play out.</summary>
internal static class DeathEffects
{
    private const float Limit = 4;
    private const float Step = 0.1f;

    public static async Task WaitFor(LevelController level, bool isWin, bool realTime)
    {
        Combatant[] dying = isWin ? [.. level.GetEnemies(BattleSide.Enemy).Where(enemy => enemy.isDie)] : [level.Player()];
        for (var waited = 0f; waited < Limit && Array.Exists(dying, IsPlaying); waited += Step)
        {
            await Frames.Delay(Step, realTime);
        }

        static bool IsPlaying(Combatant combatant) => combatant.IsAlive() && !combatant.dieFxComplete;
    }
}
