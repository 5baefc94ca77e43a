using AbilitySystemNextGen;
using Combat;
using Tolmar.Battle;
using Tolmar.Domain;
using UI;

namespace Tests.LevelEndTests;

public sealed class HudTests : IDisposable
{
    private readonly Play game = Play.InHub();

    public HudTests()
    {
        game.StartLevel(0);
        game.TakeOfferedAbility();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hits_of_one_moment_merge_by_kind_and_their_texts_go_back_to_the_pool()
    {
        var target = game.Hero.Node.Require<IAbilityOwner>();
        var battle = Runtime.EventService.Battle;
        foreach (var (damage, isCritical) in new[] { (5, false), (7, false), (40, true) })
        {
            battle.PlayerHit.Publish(new HitData(null, null, target, new Hit(default) { [Element.Fire] = damage, IsCritical = isCritical }));
            battle.MissPlayer.Publish(new HitData(null, null, target, null));
        }

        game.Step(10);
        Assert.Equal(["-12", "-40!", "MISS"], FloatingTexts().Order(StringComparer.Ordinal));

        game.Run(2);
        Assert.Empty(FloatingTexts());
    }

    [Fact]
    public void A_health_bar_drops_at_once_trails_after_and_keeps_its_lowest_share()
    {
        var (health, trail) = (new Node().Add<UiSlider>(), new Node().Add<UiSlider>());
        var bar = Node.Spawn("bar").Add(new HealthBarComponent { hpSlider = health, whiteSlider = trail, minKoef = 0.1f });
        bar.Init(200);

        bar.DecreaseHealth(500);
        game.Run(0.1f);
        Assert.Equal(20, health.Value);
        Assert.InRange(trail.Value, 21, 199);

        game.Run(0.5f);
        Assert.Equal(20, trail.Value);
    }

    private IEnumerable<string> FloatingTexts() =>
        game.Hero.Node.Subtree().Where(node => node.Name == "popup container").Select(node => node.GetInChildren<UiText>()!.Text);
}
