/*
 * Prepares the saved state that a soak run begins with. Start takes the seed modulo five to choose
 * between a new player and a launch in the hub with one of the arranging methods, each of which
 * changes the given PlayerState in place. Rich and Penniless build on Veteran's progress, while
 * FromMinigameAd leaves progress alone.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Tests;

/// <summary>The players that soak runs start from. Between them they have every screen open to them.</summary>
public static class Players
{
    /// <summary>The seed picks the kind of player, too.</summary>
    public static Play Start(PlayOptions options) => (options.Seed % 5) switch
    {
        0 => Play.NewPlayer(options),
        1 => Play.InHub(options with { Arrange = Rich }),
        2 => Play.InHub(options with { Arrange = Penniless }),
        3 => Play.InHub(options with { Arrange = Rich, WithTutorials = true }),
        _ => Play.InHub(options with { Arrange = FromMinigameAd }),
    };

    public static void Rich(PlayerState state)
    {
        Veteran(state);
        var purse = state.resources;
        (purse.coins, purse.gems, purse.keys, purse.heroReceipts) = (200_000, 5000, 60, 300);
        Fill(purse.equipmentsReceipts, 200);
        Fill(purse.heroStones, 45);
        Fill(purse.fuses, 12);
        foreach (var name in new[] { "OakCrossbow", "OakCrossbow", "ThornBow", "ChainMail", "StarRing", "FeatherCap", "LeafCloak" })
        {
            // The count grows with each addition, so the ids differ even for the two crossbows of
            // one name; Referee fails a run in which two items share an id.
            state.equipments.Add(new() { id = $"spare-{state.equipments.Count}", name = name, level = name == "ThornBow" ? 10 : 1 });
        }
    }

    private static void Penniless(PlayerState state)
    {
        Veteran(state);
        (state.resources.coins, state.resources.gems, state.resources.energy) = (0, 0, 5);
    }

    private static void FromMinigameAd(PlayerState state)
    {
        state.statisticData.installFromMislead = true;
        state.resources.gems = 300;
    }

    private static void Veteran(PlayerState state) => (state.level.last_world, state.miscData.maxSection) = (3, 40);

    /// <summary>
    /// Sets only counters that already exist, so an empty dictionary stays empty. The keys are
    /// copied first because the loop writes to the dictionary.
    /// </summary>
    private static void Fill<TKey>(Dictionary<TKey, int> counters, int amount)
        where TKey : notnull => counters.Keys.ToList().ForEach(key => counters[key] = amount);
}
