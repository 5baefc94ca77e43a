using Tolmar.Domain;

namespace Tolmar.RewardSystem.RewardView;

/// <summary>Lets the reward module draw rewards without knowing the game's sprites, colours and texts.</summary>
public interface IRewardVisualAttributesProvider
{
    IRewardVisualAttributes GetVisualAttributes(IRewardItem reward);
    IRewardVisualAttributes GetVisualAttributes(GuaranteedReward reward);
    IRewardVisualAttributes GetVisualAttributes(PossibleReward reward);
}
