/*
 * Groups enemies by battle side and answers filtered queries from those groups. Fill and Add
 * replace the side arrays and then call Gather, which joins them in the order of BattleSide.All.
 * Find tests the flags of each candidate at the time of the query, so a death or a released wave
 * needs no call to the roster.
 */
using System.Runtime.InteropServices;
using Combat;
using static Environment.Arena.LevelController;

namespace Environment.Arena;

/// <summary>
/// Enemies by battle side. Arrays are replaced, never changed, so a caller may kill or spawn while it walks one.
/// A query allocates only when its answer has changed.
/// </summary>
internal sealed class EnemyRoster
{
    /// <summary>
    /// Wave 999 still carries the Required flag, wave 1000 does not.
    /// </summary>
    private const int FirstOptionalWave = 1000;

    private readonly Dictionary<BattleSide, EnemyActor[]> bySide = [];
    private readonly Dictionary<(BattleSide?, EnemyFilter), EnemyActor[]> lastAnswers = [];
    private readonly List<EnemyActor> matches = [];
    private EnemyActor[] everyone = [];

    /// <summary>
    /// Gives each side an empty array at once, so Add can index bySide before the first real Fill.
    /// </summary>
    public EnemyRoster() => Fill([]);

    public IReadOnlyDictionary<BattleSide, EnemyActor[]> BySide => bySide;

    public void Fill(IEnumerable<EnemyActor> enemies)
    {
        var groups = enemies.ToLookup(enemy => enemy.BattleSide);
        foreach (var side in BattleSide.All)
        {
            // A side without enemies gets an empty group from the lookup, which also clears what
            // an earlier Fill left there.
            bySide[side] = [.. groups[side]];
        }

        Gather();
    }

    public void Add(EnemyActor enemy)
    {
        bySide[enemy.BattleSide] = [.. bySide[enemy.BattleSide], enemy];
        Gather();
    }

    public EnemyActor[] Find(BattleSide? side, EnemyFilter filter, List<int>? releasedWaves)
    {
        var source = side is null ? everyone : bySide.GetValueOrDefault(side, []);
        if (filter == EnemyFilter.All || source.Length == 0)
        {
            return source;
        }

        // This one buffer serves all queries, so matches are copied out before they are returned.
        matches.Clear();
        foreach (var enemy in source)
        {
            // An enemy must have all the flags asked for: Alive | Required rejects a living enemy
            // of wave 1000.
            if ((FlagsOf(enemy, filter, releasedWaves) & filter) == filter)
            {
                matches.Add(enemy);
            }
        }

        // By reference: enemies of one kind are equal.
        if (!lastAnswers.TryGetValue((side, filter), out var answer)
            || !answer.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(matches), ReferenceEqualityComparer.Instance))
        {
            lastAnswers[(side, filter)] = answer = [.. matches];
        }

        return answer;
    }

    /// <summary>
    /// IsBoss is read only when the filter asks for it.
    /// </summary>
    private static EnemyFilter FlagsOf(EnemyActor enemy, EnemyFilter asked, List<int>? releasedWaves) =>
        (enemy.Enabled ? EnemyFilter.Enabled : EnemyFilter.Disabled)
        | (enemy.isDie ? EnemyFilter.Dead : EnemyFilter.Alive)
        | (enemy.wave < FirstOptionalWave ? EnemyFilter.Required : 0)
        | (enemy.IsAlive() && enemy.Node.Active ? EnemyFilter.ActiveGameObject : 0)
        | (releasedWaves?.Contains(enemy.wave) == true ? EnemyFilter.InCurrentWave : 0)
        | ((asked & EnemyFilter.Boss) != 0 && enemy.IsBoss ? EnemyFilter.Boss : 0);

    private void Gather() => everyone = [.. BattleSide.All.SelectMany(side => bySide[side])];
}
