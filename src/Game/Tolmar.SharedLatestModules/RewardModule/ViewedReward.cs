namespace Tolmar.SharedLatestModules.RewardModule;

/// <summary>The preview of a list of reward groups: what the player may get and what the player is sure to get.</summary>
public class ViewedReward
{
    public PossibleViewedReward Possible { get; set; } = new();
    public GuaranteedViewedReward Guaranteed { get; set; } = new();

    public ViewedReward Clone() => new() { Possible = Possible.Clone(), Guaranteed = Guaranteed.Clone() };

    internal static void CopyEntries<T>(ISet<T> from, ISet<T> to)
        where T : BaseViewedReward<T> => to.UnionWith(from.Select(entry => entry.Clone()));
}
