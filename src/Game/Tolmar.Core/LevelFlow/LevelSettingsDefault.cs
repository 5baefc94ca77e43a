/*
 * Keeps the campaign's progress directly in the player state, so a change here lasts only once
 * that state is saved. The level list is made once, in the constructor.
 */
using Environment;

/// <summary>The campaign.</summary>
public sealed class LevelSettingsDefault : LevelSettingsCommon
{
    public LevelSettingsDefault(GameSettings settings, Action onPlay)
        : base(onPlay) => SetLevels(settings.data.levels);

    public override int MaxSection { get => State.miscData.maxSection; set => State.miscData.maxSection = value; }

    public override int CurrentLevelIndex { get => State.level.current; set => State.level.current = Checked(value); }

    public override int LastViewedLevelIndex { get => State.level.last; set => State.level.last = Checked(value); }

    /// <summary>
    /// Not passed through Checked, since LevelComplete stores one past the last index when the
    /// final level is won.
    /// </summary>
    public override int LastOpenWorldIndex { get => State.level.last_world; protected set => State.level.last_world = value; }

    public override Task<SceneOperation> PlayWorld()
    {
        Runtime.Statistics.StartTrackWorldLoad();
        return base.PlayWorld();
    }
}
