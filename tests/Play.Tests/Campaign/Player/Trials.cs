namespace Tests.Campaign;

/// <summary>The three ways of playing that the balance is measured by.</summary>
public static class Trials
{
    public const int UnequippedWorld = 4;
    public const int MotionlessWorld = 2;
    public const int Tries = 3;

    /// <summary>The whole campaign from a new save.</summary>
    public static IEnumerable<Attempt> Campaign(int seed, int lastWorld = CampaignPlayer.Worlds)
    {
        using var game = Play.NewPlayer(seed);
        foreach (var attempt in new CampaignPlayer(game, seed).PlayCampaign(lastWorld))
        {
            yield return attempt;
        }
    }

    /// <summary>The same player, sent into a late world with what a new player owns.</summary>
    public static IEnumerable<Attempt> Unequipped(int seed)
    {
        using var game = Play.InHub(seed: seed);
        var player = new CampaignPlayer(game, seed);
        for (var i = 0; i < Tries; i++)
        {
            game.StartLevel(UnequippedWorld - 1);
            yield return player.Fight();
        }
    }

    /// <summary>A player who wins the first world, spends the loot, and from then on takes a step only when no enemy can be hit.</summary>
    public static IEnumerable<Attempt> Motionless(int seed)
    {
        using var game = Play.NewPlayer(seed);
        foreach (var attempt in new CampaignPlayer(game, seed).PlayCampaign(MotionlessWorld, patience: Tries))
        {
            game.Dodges &= !attempt.Won;
            if (attempt.World == MotionlessWorld)
            {
                yield return attempt;
            }
        }
    }
}
