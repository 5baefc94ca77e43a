using Tolmar.Common;

namespace Tolmar.RewardSystem.RewardView;

public interface IBaseRewardView : ITransformSupport
{
    UiImage? MainImage { get; }

    void ApplyPreferredWidth(float width);

    void ApplyPreferredHeight(float height);
}

/// <summary>Shows one reward item. Whoever asked for the view owns it and destroys it.</summary>
public interface IRewardView : IBaseRewardView
{
    IRewardView Setup(RewardModule module, IRewardItem item);
}

public interface IPossibleRewardView : IBaseRewardView
{
    IPossibleRewardView Setup(RewardModule module, PossibleReward entry);
}

public interface IGuaranteedRewardView : IBaseRewardView
{
    IGuaranteedRewardView Setup(RewardModule module, GuaranteedReward entry);
}

public interface IAnimatedSlideRewardView : IRewardView
{
    /// <summary>Raised with <see cref="Id"/> when the player dismisses the slide.</summary>
    event Action<int>? OnFinish;

    int Id { get; set; }

    TweenSequence AnimateIn();
}
