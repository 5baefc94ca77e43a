using Platform;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tests;

/// <summary>
/// Plays at random through an outage of one service that begins in mid-game and outlasts a restart. When the service is back the player
/// must have all their progress, the backend every command, and the game must be fit to play on.
/// </summary>
public static class OutageRun
{
    /// <summary>How the game reports a service that lets it down.</summary>
    private static readonly string[] Reports =
    [
        "is unavailable", "Failed auth", "Failed to get auth token", "DataSync failed", "Dependency error", "Init failed",
        "reply holds no time", "Can not get private user state", "Initialization failed", "Purchase failed", "The receipt of",
        "Cant log event", "Fetch deep link error", "encountered an error", "UnlinkAsync was canceled",
    ];

    public static void Run(Service service, Fault fault, int seed, int frames)
    {
        var current = Fault.None;
        Ledger? ledger = null;
        using var game = Play.InHub(new PlayOptions
        {
            Seed = seed,
            Arrange = Players.Rich,
            ExpectedErrors = Reports,
            EditPlatform = platform =>
            {
                platform.Faults[service] = current;
                ledger?.Join(platform);
            },
        });
        ledger = new Ledger(game.State.resources);
        ledger.Join(game.Platform);
        var monkey = new Monkey(game, seed);

        game.Platform.Faults[service] = current = fault;
        PlayThrough(monkey, frames);
        Relaunch(game, monkey);
        if (game.Meta.InitDone)
        {
            PlayThrough(monkey, frames);
        }

        game.Platform.Faults[service] = current = Fault.None;
        Relaunch(game, monkey);

        // Waiting commands travel with the next one.
        game.Earn(1);
        game.Step(2);
        Assert.True(ledger.AgreesWith(game.State), $"The backend holds {ledger}, the player {DataReader.Serialize(game.State.resources)}");
        monkey.Run(frames);
    }

    private static void PlayThrough(Monkey monkey, int frames)
    {
        monkey.Referee.ServicesWork = false;
        monkey.Run(frames);
    }

    /// <summary>A start-up that cannot do without the service may stop or wait; the save then has to be untouched.</summary>
    private static void Relaunch(Play game, Monkey monkey)
    {
        game.Host.SetPaused(true);
        var saved = Play.ProgressOf(game.Meta.InitDone ? game.State : Saved(game));
        game.Restart(finishLoading: false);
        game.WaitUntil(() => game.Meta.InitDone || Time.RealElapsed > 5);
        Assert.Equal(saved, Play.ProgressOf(game.Meta.InitDone ? game.State : Saved(game)));
        monkey.Rejoin();
    }

    private static PlayerState Saved(Play game) => SyncDataMerger.Decode(game.Platform.Prefs.GetString(Tools.Constants.Paths.PlayerStateKey));
}
