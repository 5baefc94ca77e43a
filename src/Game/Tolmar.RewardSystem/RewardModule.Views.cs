/*
 * Builds views for real and predicted rewards along one path: pick the template set for the view
 * type, pick the template for the reward, instantiate it under the parent, run Setup with this
 * module, then apply the size. A missing settings asset, set, template or view component makes the
 * result null, so callers must check it.
 */
using Tolmar.RewardSystem.RewardView;

namespace Tolmar.RewardSystem;

public partial class RewardModule
{
    /// <summary>Creates the item's view under the parent. A width or height of 0 keeps the template's.</summary>
    public IRewardView? BuildView(IRewardItem item, RewardViewType viewType, Node parent, float width = 0, float height = 0)
    {
        var template = Required(viewSettings?.GetTemplateSet(viewType)?.GetTemplate(item), item, viewType);
        return Sized(template?.Instantiate(parent).Get<IRewardView>()?.Setup(this, item), width, height);
    }

    public IPossibleRewardView? BuildPredictView(PossibleReward entry, RewardViewType viewType, Node parent, float width = 0, float height = 0)
    {
        var template = Required(viewSettings?.GetTemplateSet(viewType)?.GetTemplateForPredictReward(entry), entry, viewType);
        return Sized(template?.Instantiate(parent).Get<IPossibleRewardView>()?.Setup(this, entry), width, height);
    }

    public IGuaranteedRewardView? BuildPredictView(
        GuaranteedReward entry, RewardViewType viewType, Node parent, float width = 0, float height = 0)
    {
        // A missing template is not logged here, unlike for the other two kinds; the result is
        // just null.
        var template = viewSettings?.GetTemplateSet(viewType)?.GetTemplateForPredictReward(entry);
        return Sized(template?.Instantiate(parent).Get<IGuaranteedRewardView>()?.Setup(this, entry), width, height);
    }

    /// <summary>
    /// Logs a missing template and hands the null on, which ends the caller's chain without an
    /// exception.
    /// </summary>
    private Node? Required(Node? template, object reward, RewardViewType viewType)
    {
        if (template == null)
        {
            logger.Error($"No {viewType} view template for {reward}");
        }

        return template;
    }

    /// <summary>
    /// Each dimension is applied on its own and only when positive: width 120 with height 0 sets
    /// just the width.
    /// </summary>
    private static T? Sized<T>(T? view, float width, float height)
        where T : class, IBaseRewardView
    {
        if (width > 0)
        {
            view?.ApplyPreferredWidth(width);
        }

        if (height > 0)
        {
            view?.ApplyPreferredHeight(height);
        }

        return view;
    }
}
