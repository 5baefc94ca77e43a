/*
 * Wires a DataSyncModule to the running player state, which the lambdas look up anew at each use,
 * so a replaced state is picked up.
 */
using Services;
using Services.StateModule.StateLegacyMigrations;

/// <summary>Holds the module that uploads the running game's state to its cloud copy.</summary>
public class PlayerStateProvider(BalanceData balanceData)
{
    public DataSyncModule DataSyncModule { get; } = new(
        () => SyncDataMerger.GetSyncPartPlayerState(Runtime.PlayerState),
        remote => Adopt(remote, balanceData),
        new FirebaseDataSyncAdapter(() => FirebaseAccount.fulled_initialized, readOnly: false, writeOnly: true),
        SyncStateHelper.For(() => Runtime.PlayerState),
        SyncDataMerger.GetControlledKeys);

    private static void Adopt(string remote, BalanceData balanceData)
    {
        // Merge first, so that the migration also covers values in an older form that came from
        // the copy.
        SyncDataMerger.Merge(Runtime.PlayerState, SyncDataMerger.ReadCopy(remote));
        StateLegacyMigration.Apply(Runtime.PlayerState, balanceData, Runtime.GameSettings, Runtime.ConstantGameSettings);
    }
}
