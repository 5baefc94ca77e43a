using System.Reflection;
using Minigames;
using UI.Popup;

namespace Tests;

/// <summary>One sitting of the <see cref="Monkey"/>, with a player that the seed picks.</summary>
public static class MonkeyRun
{
    /// <summary>The scene of every popup that the game opens. It asks for ratings through the device, not with its own.</summary>
    public static IEnumerable<string> Popups => typeof(PlayerState).Assembly.GetTypes()
        .Select(type => type.GetCustomAttribute<SceneNameAttribute>()?.Name)
        .OfType<string>()
        .Where(name => name != Tools.Constants.SceneNames.RateUS)
        .Select(name => name.ToLowerInvariant())
        .Distinct();

    /// <returns>The scenes that were on screen.</returns>
    public static SortedSet<string> Run(int seed, int frames)
    {
        var options = new PlayOptions { Seed = seed };
        using var game = seed % 11 == 10 ? Play.Launch(options with { AppId = StandAlone.AppId }) : Players.Start(options);
        var monkey = new Monkey(game, seed);
        monkey.Run(frames);
        return monkey.Seen;
    }
}
