/*
 * Draws ability offers by weighted random choice from the parsed tables. Calculate picks a recipe
 * by the size asked for and hands it that recipe's call count, which selects the weight column.
 * The recipes filter table entries through abilityDropCheck and turn to fallbackWeights when too
 * little is left. Counts carry over between calls until ResetOnLevelLoad sets them to 0.
 */
using Tolmar.Common;
using AbilityWeight = Tolmar.AbilityDrop.Settings.AbilityWeight;

namespace Tolmar.AbilityDrop;

/// <summary>Decides which abilities a run offers.</summary>
public sealed class AbilityDropModule(Settings settings, IGamePlayProgress gamePlayProgress, IAbilityDropCheck abilityDropCheck)
{
    // Offers of each size made since the level was loaded: they choose the weight column.
    private int _calculateCallIndexFor1;
    private int _calculateCallIndexFor2;
    private int _calculateCallIndexFor3;

    /// <summary>Every id that the tables can offer, once each.</summary>
    public string[] AllAbilities { get; } =
    [
        .. settings.byWorlds.SelectMany(world => world.abilities).Select(entry => entry.abilityName).Union(
            new[] { settings.adWeights, settings.fallbackWeights, settings.calculateTwoWeights, settings.normalWeights, settings.firstSessionWeights }
                .SelectMany(table => table)
                .Select(entry => entry.abilityName)),
    ];

    /// <summary>
    /// Weights [5, 3] give 5 for call 0, then 3 for call 1 and for call 7. An empty array makes the
    /// index -1 and throws.
    /// </summary>
    public static int GetAbilityWeighValue(int callIndex, AbilityWeight entry) => entry.weight[Math.Min(callIndex, entry.weight.Length - 1)];

    /// <summary>The ids of the next offer. A re-rolled offer (<paramref name="isAd"/>) draws from the richer table.</summary>
    public string[] Calculate(bool isAd, int needCount) => needCount switch
    {
        1 => [OfferOne(_calculateCallIndexFor1++)],
        2 => [OfferBesideHeal(isAd, _calculateCallIndexFor2++), settings.healAbilityName],
        _ => [.. OfferMany(isAd, _calculateCallIndexFor3++, needCount).OrderBy(_ => Rng.Range(0, int.MaxValue))],
    };

    public void ResetOnLevelLoad() => _calculateCallIndexFor1 = _calculateCallIndexFor2 = _calculateCallIndexFor3 = 0;

    private static AbilityWeight Pick(IEnumerable<AbilityWeight> entries, int callIndex) =>
        entries.RandomElementByWeight(entry => GetAbilityWeighValue(callIndex, entry));

    private string OfferOne(int callIndex)
    {
        Func<AbilityWeight, bool>[] preferences = [entry => entry.forOneAbilityDrop, entry => entry.required, entry => !entry.required];
        // The query is lazy, so the preferences are tried in order and filtering stops at the
        // first group with an allowed entry.
        var pool = preferences.Select(preferred => Allowed(settings.adWeights.Where(preferred), [])).FirstOrDefault(found => found.Count > 0);
        return Pick(pool ?? [.. settings.fallbackWeights], callIndex).abilityName ?? "";
    }

    private string OfferBesideHeal(bool isAd, int callIndex)
    {
        var table = isAd ? settings.adWeights.Where(entry => entry.required) : settings.calculateTwoWeights;
        // Passing the heal as taken lets the check keep it out of the other place.
        var pool = Allowed(table, [settings.healAbilityName]);
        return Pick(pool.Count > 0 ? pool : settings.fallbackWeights, callIndex).abilityName ?? "";
    }

    private List<string> OfferMany(bool isAd, int callIndex, int count)
    {
        var everyday = gamePlayProgress.IsFirstRunInDay ? settings.firstSessionWeights : settings.normalWeights;
        var unlocked = Array.FindAll(isAd ? settings.adWeights : everyday, entry => entry.unlockWorld <= gamePlayProgress.UnlockWorldIndex);
        List<string> offer = [];
        // The promised ad ability goes in first, so that it counts as taken for the scripted and
        // random picks below.
        if (isAd && Allowed(unlocked.Where(entry => entry.required), []) is [_, ..] promised)
        {
            offer.Add(Pick(promised, callIndex).abilityName);
        }

        offer.AddRange(Scripted(callIndex, offer).Take(count - offer.Count));
        var pool = Allowed(unlocked.Where(entry => !entry.required), offer);
        // Fallback entries only top up a short pool: with 2 places open and 1 entry left, they
        // join it in the same draw.
        if (pool.Count < count - offer.Count)
        {
            pool.AddRange(settings.fallbackWeights);
        }

        // Each pick leaves the pool, so the loop ends; if the pool runs dry, the offer is shorter
        // than count.
        while (offer.Count < count && pool.Count > 0)
        {
            var picked = Pick(pool, callIndex);
            pool.Remove(picked);
            offer.Add(picked.abilityName);
        }

        return offer;
    }

    private string[] Scripted(int callIndex, List<string> taken)
    {
        // A world without a script yields a default struct whose abilities is null, hence the
        // empty array.
        var script = settings.byWorlds.FirstOrDefault(world => world.worldIndex == gamePlayProgress.CurrentWorldIndex).abilities ?? [];
        var due = script.Where(entry => entry.attemptIndex == gamePlayProgress.CurrentWorldAttemptIndex && entry.executeIndex == callIndex);
        return [.. abilityDropCheck.FilterAbilitiesForAllowDrop(due.Select(entry => entry.abilityName), taken, id => id)];
    }

    private List<AbilityWeight> Allowed(IEnumerable<AbilityWeight> entries, List<string> taken) =>
        [.. abilityDropCheck.FilterAbilitiesForAllowDrop(entries, taken, entry => entry.abilityName)];
}
