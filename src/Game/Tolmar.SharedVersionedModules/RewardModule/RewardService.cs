/*
 * Serves rewards by rule name, either rolled or as a preview. Receive rolls anew on each call with
 * the service's generator, while View builds a preview once per set of names and answers later
 * calls from the cache. Both resolve names through Find and feed the rules to one builder, so
 * several rules end up in one result.
 */
using Tolmar.SharedLatestModules;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.RewardModule;
using Tolmar.SharedVersionedModules.CommonModule;

namespace Tolmar.SharedVersionedModules.RewardModule;

/// <summary>Rolls and previews reward rules by name. A name that no rule has is skipped.</summary>
public class RewardService(IEnumerable<RewardRule> rules, RewardReferenceBook referenceBook, IRandom random, ILogger logger)
    : IRewardService
{
    public RewardService(IEnumerable<RewardRule> rules, RewardReferenceBook referenceBook)
        : this(rules, referenceBook, new DefaultRandom(), new DefaultLogger())
    {
    }

    /// <summary>
    /// Keyed by name, which lets Find look a rule up with a probe that carries nothing else.
    /// </summary>
    public ISet<RewardRule> Rules { get; } = Extensions.KeyedSet(rule => rule.Name, rules);
    public RewardReferenceBook ReferenceBook { get; } = referenceBook;
    public IRandom Random { get; } = random;
    public ILogger Logger { get; } = logger;
    /// <summary>
    /// View does not drop entries, so a later change to Rules does not show in a preview already
    /// cached.
    /// </summary>
    public Dictionary<string, ViewedReward> ViewedRewardDictionary { get; } = [];

    public static RewardService Create(RewardControllerProperties properties, ILogger? logger = null) => new(
        properties.Rules.Select(RewardRule.Create),
        RewardReferenceBook.Create(properties.ReferenceBook),
        new DefaultRandom(),
        logger ?? new DefaultLogger());

    /// <summary>The preview cache's key: the same names in any order share one preview.</summary>
    public static string GetViewHashCode(IEnumerable<string> ruleNames) => string.Join('.', ruleNames.Order(StringComparer.Ordinal));

    public ReceivedReward Receive(IEnumerable<string> ruleNames)
    {
        var builder = new ReceivedRewardBuilder(ReferenceBook, Random, Logger);
        // Rules are rolled in the order of the names, which fixes the order of draws; a name given
        // twice is rolled twice.
        foreach (var rule in Find(ruleNames))
        {
            builder.ProcessRewardRule(rule);
        }

        return builder.Result;
    }

    public ViewedReward View(IEnumerable<string> ruleNames)
    {
        // Copied to a list because the names are read twice, for the key and for the lookup.
        var names = ruleNames.ToList();
        var key = GetViewHashCode(names);
        if (!ViewedRewardDictionary.TryGetValue(key, out var preview))
        {
            var builder = new ViewedRewardBuilder(ReferenceBook, Logger);
            foreach (var rule in Find(names))
            {
                builder.ProcessRewardRule(rule);
            }

            ViewedRewardDictionary[key] = preview = builder.Result;
        }

        // The caller gets a clone so that it does not hold the cached object itself.
        return preview.Clone();
    }

    public ViewedReward MergeViewedReward(IEnumerable<ViewedReward> rewards) => ViewedRewardUtility.Merge(rewards);

    public ReceivedReward MergeReceivedReward(IEnumerable<ReceivedReward> rewards) => ReceivedRewardUtility.Merge(rewards);

    /// <summary>
    /// Runs lazily as the caller iterates, yielding rules in the order of the names.
    /// </summary>
    private IEnumerable<RewardRule> Find(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            if (Rules.TryGetValue(new RewardRule { Name = name }, out var rule))
            {
                yield return rule;
            }
        }
    }
}
