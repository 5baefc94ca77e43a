/*
 * Carries the energy to add; its handler applies no upper limit.
 */
using Tolmar.SharedLatestModules.StateModule.Command.Base;

namespace Tolmar.SharedLatestModules.StateModule.Commands;

public class EnergyRecoveryCommand : BaseStateCommand
{
    public int Energy;
}
