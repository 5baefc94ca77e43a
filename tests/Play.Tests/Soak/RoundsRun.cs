using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tests;

/// <summary>
/// Goes from the hub into a battle and back, again and again, and compares what is alive. The rounds repeat in a cycle, so that after
/// enough of them pools and caches have all they will ever need. Pools fill last, since a rare ability first shows its effects late.
/// </summary>
public static class RoundsRun
{
    /// <param name="cycle">How many different rounds there are: each has a world and an ending of its own.</param>
    /// <param name="rooms">How far each battle that is not won goes.</param>
    public static Figure[] Run(int cycle, int warmUpRounds, int rounds, int rooms)
    {
        using var game = Play.InHub(state =>
        {
            Players.Rich(state);
            (state.level.last_world, state.miscData.maxSection, state.rateUsData.rateDone) = (6, 100, true);
        });
        game.Dodges = false;

        // The idle income offers itself once a launch.
        game.Away(TimeSpan.FromHours(1));
        game.Restart();
        game.Tap("Claim");
        PlayRounds(warmUpRounds);

        // In this order both heap sizes hold the first count, and neither the second.
        var (before, heapBefore) = (Census.Take(), GC.GetTotalMemory(forceFullCollection: true));
        PlayRounds(rounds);
        var (heapAfter, after) = (GC.GetTotalMemory(forceFullCollection: true), Census.Take());

        Figure[] figures =
        [
            new("heap_kb", heapBefore / 1024, heapAfter / 1024, Slack: 0.1),
            new("objects", before.Objects, after.Objects, Slack: 0.03),
            new("nodes", before.Nodes, after.Nodes, Slack: 0.03),
            new("pooled_nodes", before.PooledNodes, after.PooledNodes, Slack: null),
            new("callbacks", before.Callbacks, after.Callbacks, Slack: 0.02),
            new("textures", before.Textures, after.Textures, Slack: 0),
        ];
        Assert.True(figures.All(figure => figure.IsLevel), $"{string.Join("\n", figures)}\n{after.GrowthSince(before)}");
        return figures;

        void PlayRounds(int count)
        {
            for (var round = 0; round < count; round++)
            {
                PlayRound(game, round % cycle, rooms);
            }
        }
    }

    private static void PlayRound(Play game, int kind, int rooms)
    {
        Rng.Seed(kind);
        var owned = game.State.equipments.Select(item => item.id).ToHashSet();
        game.Earn(5, ResourceType.Energy);
        Runtime.LevelSettingsProvider.Current.CurrentLevelIndex = kind % 7;
        game.Tap("Play");
        game.WaitForBattle();
        game.MakeHeroImmortal();
        game.FightUntil(() => Hasten(game) >= (kind % 5 == 4 ? int.MaxValue : rooms) && Time.Scale > 0);
        if (!game.Flow.LevelFinished)
        {
            game.Flow.DoQuitLevel();
        }

        game.WaitUntil(() =>
        {
            game.FightUntil(() => false);
            return game.CanTap("Collect");
        });
        game.Tap("Collect");
        game.WaitUntil(() => game.SceneName == "Main");
        FuseFinds(game, owned);
        game.Run(3);
        foreach (var tab in new[] { "shop tab", "heroes tab", "battle tab" })
        {
            game.Tap(tab);
        }

        game.Run(1);
        Assert.DoesNotContain(Runtime.Context.GetPools(), pool => pool.Value.Available != pool.Value.Length);
    }

    /// <summary>Fuses the gear that the round found into the first item: what the player owns, and all that follows it, stays level.</summary>
    private static void FuseFinds(Play game, HashSet<string> owned)
    {
        var found = game.State.equipments.Where(item => !owned.Contains(item.id)).Select(item => item.id).ToArray();
        if (found.Length > 0)
        {
            var into = game.State.equipments.First(item => owned.Contains(item.id));
            Assert.True(game.Await(Runtime.StateActions.EquipmentActions.UpgradeRating(into.id, into.rating, [], found, into.fusePoints, [])));
        }
    }

    /// <summary>Fells an enemy every second or so, which leaves the others time to attack. Gives the room.</summary>
    private static int Hasten(Play game)
    {
        if (Time.Scale > 0 && Time.Frame % 45 == 0)
        {
            game.FellAnEnemy();
        }

        return game.Arena.CurrentSectionIndex;
    }

    /// <param name="Slack">
    /// The share by which it may grow: no two fights need quite the same number of pooled effects at once. None for a part of another
    /// figure that is only shown.
    /// </param>
    public sealed record Figure(string Name, long Before, long After, double? Slack)
    {
        public bool IsLevel => Slack is not { } slack || After <= Before * (1 + slack);
    }
}
