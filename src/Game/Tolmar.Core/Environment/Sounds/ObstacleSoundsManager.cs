/*
 * Plays a trap's sound at the trap's node when it starts, stops, charges or discharges. The
 * constructor indexes the records by kind name and calls PlayOn once per channel, with a function
 * that picks the matching sound from the record.
 */
using Level;
using Services;

namespace Environment.Sounds;

/// <summary>The sounds of traps, whose class names are also their map item kinds.</summary>
public class ObstacleSoundsManager : SoundsManagerModule
{
    private readonly Dictionary<string, ObstacleSoundConfig> obstacleConfig;

    public ObstacleSoundsManager(SoundsManager manager, SoundConfig soundConfig, EventService eventService) : base(manager)
    {
        obstacleConfig = soundConfig.obstaclesSoundConfig.ToDictionary(record => record.type.ToString());

        var battle = eventService.Battle;
        PlayOn(battle.InteractiveObstaclePlay, record => record.activateSound);
        PlayOn(battle.InteractiveObstacleStop, record => record.deactivateSound);
        PlayOn(battle.InteractiveObstacleCharge, record => record.chargeSound);
        PlayOn(battle.InteractiveObstacleDischarge, record => record.dischargeSound);
    }

    private void PlayOn(Channel<InteractiveObstacle> channel, Func<ObstacleSoundConfig, AudioEventRef?> pick) => channel.Subscribe(obstacle =>
    {
        // The lookup uses the runtime class name, so renaming an obstacle class without its
        // configured kind silences it with no error.
        if (obstacleConfig.TryGetValue(obstacle.GetType().Name, out var record))
        {
            PlaySoundByEvent(pick(record), obstacle.Node);
        }
    });
}
