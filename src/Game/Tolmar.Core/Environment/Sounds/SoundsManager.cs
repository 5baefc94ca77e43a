using System.Diagnostics.CodeAnalysis;
using Level;
using Services;

namespace Environment.Sounds;

/// <summary>The root of the sound layer. Until it has a host object, requests to play or stop are dropped.</summary>
public class SoundsManager
{
    public readonly UISoundsManager UI;
    public readonly GameplaySoundsManager Gameplay;
    public readonly EnvironmentSoundsManager Environment;

    private readonly Dictionary<AudioEventRef, AudioEventRef> stopEventMap = [];

    public SoundsManager(SoundConfig soundConfig, EventService eventService, PlayerState playerState)
    {
        AudioSystem.Bank = soundConfig.bank;
        UI = new UISoundsManager(this, soundConfig);
        Gameplay = new GameplaySoundsManager(this, soundConfig, eventService, playerState);
        Environment = new EnvironmentSoundsManager(this, soundConfig, eventService);
    }

    /// <summary>Carries the sounds that have no source of their own; it outlives scenes.</summary>
    public Node? HostGO { get; private set; }

    public static bool IsValidEvent([NotNullWhen(true)] AudioEventRef? sound) => sound is { IsSet: true };

    public void AssignHostGO(Node host) => HostGO = host;

    public void PlaySoundByName(string? eventName, Node? source = null)
    {
        if (HostGO != null && !string.IsNullOrWhiteSpace(eventName))
        {
            AudioSystem.Post(eventName, source ?? HostGO);
        }
    }

    public void PlaySoundByEvent(AudioEventRef? sound, Node? source = null) => PlaySoundByName(sound?.Name, source);

    /// <summary>Posts the sound's registered stop event if it has one, and otherwise stops it at once.</summary>
    public void StopSoundByEvent(AudioEventRef? sound, Node? source = null)
    {
        if (HostGO == null || !IsValidEvent(sound))
        {
            return;
        }

        if (stopEventMap.TryGetValue(sound, out var stop))
        {
            PlaySoundByEvent(stop, source);
        }
        else
        {
            AudioSystem.Stop(sound.Name, source ?? HostGO);
        }
    }

    public void RegisterStopEvent(AudioEventRef? start, AudioEventRef? stop)
    {
        if (IsValidEvent(start) && IsValidEvent(stop))
        {
            stopEventMap[start] = stop;
        }
    }

    public void SetGlobalWorld(WorldType world)
    {
        if (Enum.IsDefined(world))
        {
            SetSwitch(SoundNames.World, SoundNames.Of(world));
        }
    }

    internal void SetSwitch(string group, string value)
    {
        if (HostGO != null)
        {
            AudioSystem.SetSwitch(group, value, HostGO);
        }
    }
}
