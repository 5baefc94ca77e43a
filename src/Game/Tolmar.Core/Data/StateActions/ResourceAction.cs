/*
 * Wraps each change of energy or resources in a command, lets the StateStorage handle it and then
 * publishes the resources through Issue. The cashier takes no part here, so SpendResources neither
 * offers the shop nor reports whether the player could pay.
 */
using Services.StateModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.StateModule.Command.Base;
using Tolmar.SharedLatestModules.StateModule.Commands;

namespace Data.StateActions;

/// <summary>Changes the player's resources, each time through a state command.</summary>
public class ResourceAction(PlayerState state, ReactiveState reactiveState, StateStorage stateStorage)
{
    private readonly PlayerState state = state ?? throw new ArgumentNullException(nameof(state));
    private readonly ReactiveState reactiveState = reactiveState ?? throw new ArgumentNullException(nameof(reactiveState));
    private readonly StateStorage stateStorage = stateStorage ?? throw new ArgumentNullException(nameof(stateStorage));

    public void RecoverEnergy(int amount) => Issue(new EnergyRecoveryCommand { Energy = amount });

    public void ReceiveResources(params BaseResource[] resources) =>
        Issue(new ReceiveResourcesCommand { resources = resources.ToStructuredResources() });

    public void SpendResources(params BaseResource[] resources) =>
        Issue(new SpendResourcesCommand { resources = resources.ToStructuredResources() });

    /// <summary>
    /// The command must be handled before the push, since subscribers are given state.resources as
    /// it stands afterwards.
    /// </summary>
    private void Issue(BaseStateCommand command)
    {
        stateStorage.Handle(command);
        reactiveState.ResourcesSubject.OnNext(state.resources);
    }
}
