namespace Tests.Campaign;

/// <summary>One seed of the opening of the campaign. The whole of it, over ten seeds, is the benchmark "campaign".</summary>
public sealed class CampaignTests
{
    [Fact]
    public void ANewPlayerWinsTheFirstWorldsAndGrowsStrongerOnTheirLoot()
    {
        var attempts = Trials.Campaign(seed: 2, lastWorld: 3).ToList();

        var (first, last) = (attempts[0], attempts[^1]);
        Assert.InRange(attempts.Count(attempt => attempt.World == 1), 1, 3);
        Assert.Equal((3, true), (last.World, last.Won));
        Assert.True(last.HeroLevel > first.HeroLevel && last.Damage > 1.5f * first.Damage, $"{first} became {last}");
    }

    [Fact]
    public void NeitherStartingGearNorStandingStillCarriesAPlayerFar()
    {
        Assert.False(Trials.Unequipped(seed: 1).First().Won);
        Assert.False(Trials.Motionless(seed: 1).First().Won);
    }
}
