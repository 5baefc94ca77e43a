/*
 * Replaces the player's settings with a new SettingsData, discarding whatever was set before.
 */
using Services.StateModule.StateInitializations.Base;

namespace Services.StateModule.StateInitializations.Initializations;

public class SettingsInitialization : BaseStateInitialization
{
    public override void Apply(PlayerState state) => state.settingsData = new SettingsData();
}
