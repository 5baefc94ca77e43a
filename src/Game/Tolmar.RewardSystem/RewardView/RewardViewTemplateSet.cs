/*
 * Picks the template node for an item, a possible reward or a guaranteed one: each public method
 * turns its argument into a RewardRecordType and hands Find its own array and lookup, so the three
 * groups share just the default template.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.RewardSystem.RewardView;

/// <summary>The templates of one view style. A reward kind without its own template gets the default one.</summary>
public class RewardViewTemplateSet
{
    public RewardViewType viewType;
    public Node? defaultTemplate;
    public RewardViewTemplate[] templates = [];
    public RewardViewTemplate[] templatesPossibleReward = [];
    public RewardViewTemplate[] templatesGuaranteedReward = [];

    private Dictionary<RewardRecordType, Node>? itemLookup;
    private Dictionary<RewardRecordType, Node>? possibleLookup;
    private Dictionary<RewardRecordType, Node>? guaranteedLookup;

    public Node? GetTemplate(IRewardItem item) => Find(ref itemLookup, templates, RewardRecordTypeConverter.GetRecordType(item));

    public Node? GetTemplateForPredictReward(PossibleReward entry) =>
        Find(ref possibleLookup, templatesPossibleReward, RewardRecordTypeConverter.GetRecordType(entry));

    public Node? GetTemplateForPredictReward(GuaranteedReward entry) =>
        Find(ref guaranteedLookup, templatesGuaranteedReward, RewardRecordTypeConverter.GetRecordType(entry));

    private Node? Find(ref Dictionary<RewardRecordType, Node>? lookup, RewardViewTemplate[] source, RewardRecordType kind)
    {
        // The ref parameter lets the first call store the dictionary in the caller's field. Later
        // changes to the array go unnoticed, and two entries with the same recordType make
        // ToDictionary throw.
        lookup ??= source.ToDictionary(entry => entry.recordType, entry => entry.template);
        // The result is null when the kind has no template and defaultTemplate is unset.
        return lookup.GetValueOrDefault(kind) ?? defaultTemplate;
    }
}

public class RewardViewTemplate
{
    public RewardRecordType recordType;
    public Node template = null!;
}
