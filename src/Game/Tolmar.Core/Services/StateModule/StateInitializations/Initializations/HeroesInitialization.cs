/*
 * Selects the start character and writes a fresh HeroState for each supported one, replacing any
 * entry of the same name.
 */
using Environment;
using Services.StateModule.StateInitializations.Base;
using Tolmar.SharedLatestModules.StateModule;

namespace Services.StateModule.StateInitializations.Initializations;

public class HeroesInitialization(GameSettings gameSettings) : BaseStateInitialization
{
    private readonly GameSettings gameSettings = gameSettings ?? throw new ArgumentNullException(nameof(gameSettings));

    public override void Apply(PlayerState state)
    {
        state.character = gameSettings.startCharacter;
        foreach (var name in gameSettings.supportedCharacters)
        {
            // Only the start character is open; entries for names outside the supported list are
            // left alone.
            state.heroes[name] = new HeroState { name = name, isOpen = name == gameSettings.startCharacter };
        }
    }
}
