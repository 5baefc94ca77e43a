/*
 * Stamps the state with App.Version, which StateMigration later parses and compares.
 */
using Services.StateModule.StateInitializations.Base;

namespace Services.StateModule.StateInitializations.Initializations;

public class VersionInitialization : BaseStateInitialization
{
    public override void Apply(PlayerState state) => state.version = App.Version;
}
