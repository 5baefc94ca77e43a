/*
 * Checks the coins that an enemy drops: their number, their shadows, their flight to the hero and
 * their return to the pool. CoinFXManager makes one burst for each drop, and a single particle
 * system holds the shadows of all bursts, so the tests compare coin positions with its live
 * particles.
 */
using Combat;

namespace Tests.EffectTests;

public sealed class CoinTests : IDisposable
{
    private readonly Play game = Play.Rules();
    private readonly CoinFXManager coins;
    private readonly Node enemy;

    public CoinTests()
    {
        coins = game.WaitFor<CoinFXManager>();
        enemy = Node.Spawn("Enemy").Placed(3, 0, 12);
    }

    private static List<CoinFX> Bursts => Scenes.FindAll<CoinFX>();

    private Particles Shadows => coins.Node.GetInChildren<CoinsShadows>()!.Node.Require<Particles>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An ordinary kill gives 9 coins and a boss 60. An override of 25 replaces the 9, -1 leaves
    /// even a boss without coins, and 0 means no override.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, 9)]
    [InlineData(true, 0, false, 60)]
    [InlineData(false, 25, false, 25)]
    [InlineData(true, -1, false, 0)]
    [InlineData(false, 0, true, 0)]
    public void A_kill_drops_its_coins_each_over_a_shadow(bool isBoss, int countOverride, bool noCoins, int expected)
    {
        coins.DropFrom(enemy, isBoss, new VisualData { overrideCoinsCount = countOverride, noCoins = noCoins });
        game.Run(1);

        var places = Bursts.SelectMany(burst => burst.GetAllParticlesPositions()).ToList();
        Assert.Equal(expected, places.Count);
        Assert.Equal(places, Shadows.Live.ToArray().Select(shadow => shadow.Position));
        Assert.All(places, place => Assert.InRange(Vector3.Distance(place, enemy.Position), 0, 4));
    }

    [Fact]
    public void Coins_wait_out_their_first_second_then_reach_the_hero_and_go_back_to_the_pool()
    {
        var (hero, flights) = (Node.Spawn("Hero"), 0);
        using var listening = Runtime.EventService.Battle.CoinsCollect.Subscribe(() => flights++);
        coins.DropFrom(enemy, isBoss: false, new VisualData());
        game.Run(0.3f);
        var burst = Assert.Single(Bursts);

        // Asked twice and too early, the coins still fly once: nothing has happened 0.9 s after
        // the drop, and by 1.6 s one event has come for all nine coins.
        coins.Collect(hero);
        burst.Collect(hero);
        game.Run(0.6f);
        Assert.Equal(0, flights);
        game.Run(0.7f);
        Assert.Equal(1, flights);
        // The hero stands at the origin, so the length of a coin's position is its distance from
        // the hero.
        Assert.All(burst.Coins.ToArray(), coin => Assert.True(coin.Size == 0 && coin.Position.Length() < 1.5f));

        game.Run(0.4f);
        Assert.Empty(Bursts);
        Assert.Equal(0, Shadows.Count);
    }

    [Fact]
    public void Coins_beyond_the_shadows_capacity_get_none_and_a_new_level_clears_all()
    {
        // The first burst takes nine of the twelve places, which leaves three for the boss's sixty
        // coins. The first nine shadows must still be those of the first burst.
        Shadows.MaxParticles = 12;
        coins.DropFrom(enemy, isBoss: false, new VisualData());
        var first = Assert.Single(Bursts);
        coins.DropFrom(enemy, isBoss: true, new VisualData());
        game.Run(1);

        Assert.Equal(12, Shadows.Count);
        Assert.Equal(first.GetAllParticlesPositions(), Shadows.Live[..9].ToArray().Select(shadow => shadow.Position));

        Runtime.EventService.Meta.MainMenuAwake.Publish();
        Assert.Empty(Bursts);
        Assert.Equal(0, Shadows.Count);
    }
}
