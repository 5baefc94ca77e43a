/*
 * Builds the whole sound configuration and sets it on the game settings through the catalog. One
 * studio records into the bank of the config, and the order matters: the UI sounds come first
 * because the world, gameplay and hero sounds take them as input, and the gameplay sounds must
 * exist before abilities, buses and warnings. Enemies and abilities are described on demand,
 * through delegates.
 */
using Content.Abilities;
using Environment;
using Environment.Sounds;

namespace Content.Sounds;

/// <summary>The sound bank and the configuration that ties its events to the game.</summary>
public static class SoundContent
{
    public static void Register(Catalog catalog) => catalog.Amend<ConstantGameSettings>(settings => settings.soundConfig = Build());

    private static SoundConfig Build()
    {
        var config = new SoundConfig();
        var studio = new Studio(config.bank);
        config.uiSoundConfig = UiSounds.Record(studio);
        config.environmentSoundConfig = WorldSounds.Record(studio, config.uiSoundConfig);
        config.gameplaySoundConfig = BattleSounds.Gameplay(studio, config.uiSoundConfig);
        config.heroesSoundConfig = BattleSounds.Heroes(studio, config.uiSoundConfig);
        config.obstaclesSoundConfig = BattleSounds.Obstacles(studio);
        // The delegate keeps this instance and its studio alive, so pitched events can still join
        // the bank after Build returns.
        config.describeEnemy = new EnemySounds(studio).Describe;

        var abilities = new AbilitySounds(studio, config.gameplaySoundConfig);
        config.abilitiesSoundConfig = abilities.Weapons();
        config.describeAbility = id => Cast.Made.TryGetValue(id, out var ability) ? abilities.Describe(ability) : null;
        SetUpBuses(config.bank, config.gameplaySoundConfig);
        BattleSounds.Warnings(studio, config.bank, config.gameplaySoundConfig);
        return config;
    }

    private static void SetUpBuses(SoundBank bank, GameplaySoundConfig gameplay)
    {
        bank.VolumeParameters[SoundBus.Music] = gameplay.musicVolumeRTPC.Name;
        bank.VolumeParameters[SoundBus.Effects] = gameplay.fxVolumeRTPC.Name;
        // Ambience has no parameter of its own and follows the effects volume.
        bank.VolumeParameters[SoundBus.Ambience] = gameplay.fxVolumeRTPC.Name;
        bank.Ducks.Add((SoundNames.Overlay, SoundNames.OverlayOn, SoundBus.Music, 0.5f));
        bank.Ducks.Add((SoundNames.Overlay, SoundNames.OverlayOn, SoundBus.Ambience, 0));
        bank.Ducks.Add((SoundNames.Life, SoundNames.Dead, SoundBus.Ambience, 0.3f));
    }
}
