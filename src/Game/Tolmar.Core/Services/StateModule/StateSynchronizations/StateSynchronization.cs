/*
 * Builds a command from each synchronisation whose name is missing from state.synchronizations and
 * gives it to StateStorage.Write. That sends without applying, as the state already holds the
 * data.
 */
using Services.StateModule.StateSynchronizations.Base;
using Services.StateModule.StateSynchronizations.Synchronizations;

namespace Services.StateModule.StateSynchronizations;

/// <summary>Starts the one-time synchronisations that a state has not had yet.</summary>
public class StateSynchronization(StateStorage stateStorage)
{
    private readonly StateStorage stateStorage = stateStorage ?? throw new ArgumentNullException(nameof(stateStorage));

    private readonly BaseStateSynchronization[] synchronizations =
        [new ResourcesSynchronization(), new HeroesSynchronization(), new EquipmentsSynchronization()];

    public void Apply(PlayerState state)
    {
        foreach (var synchronization in synchronizations.Where(candidate => !state.synchronizations.Contains(candidate.Name)))
        {
            stateStorage.Write(synchronization.Apply(state)).Forget();
            // Recorded without awaiting the send: Write tries to store the command in the pending
            // file before it first waits, and from there a failed send travels with a later
            // command.
            state.synchronizations.Add(synchronization.Name);
        }
    }
}
