/*
 * Carries one reward that the resources and equipments handlers each apply in part.
 */
using Tolmar.SharedLatestModules.RewardModule;
using Tolmar.SharedLatestModules.StateModule.Command.Base;

namespace Tolmar.SharedLatestModules.StateModule.Commands;

public class ReceiveRewardCommand : BaseStateCommand
{
    public ReceivedReward reward = null!;
}
