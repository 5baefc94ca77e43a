/*
 * Polls every 0.1 seconds, for about 4 at most, until the death effects are complete or the level
 * is gone.
 */
using Combat;
using Player;

namespace Environment.Arena;

/// <summary>Gives the deaths that ended a level a moment to play out.</summary>
internal static class DeathEffects
{
    private const float Limit = 4;
    private const float Step = 0.1f;

    public static async Task WaitFor(LevelController level, bool isWin, bool realTime)
    {
        var enemies = level.GetEnemies(BattleSide.Enemy);
        var hero = level.Player().Node.GetInChildren<PlayerAnimation>();
        for (var waited = 0f; waited < Limit && level.IsAlive() && IsPlaying(); waited += Step)
        {
            await Frames.Delay(Step, realTime);
        }

        // A win looks at dead enemies, anything else at the hero; without a PlayerAnimation the
        // wait ends at once.
        bool IsPlaying() => isWin ? Array.Exists(enemies, enemy => enemy is { isDie: true, dieFxComplete: false }) : hero is { dieFxComplete: false };
    }
}
