/*
 * Runs the shared level logic on the hard-mode rows, with progress kept in its own part of the
 * player state, apart from the campaign's.
 */
using Environment;

/// <summary>The hard mode.</summary>
public sealed class LevelSettingsHard : LevelSettingsCommon
{
    public LevelSettingsHard(GameSettings settings, Action onPlay)
        : base(onPlay) => SetLevels(settings.data.hardLevels);

    public override int MaxSection { get => State.hardMode.maxSection; set => State.hardMode.maxSection = value; }

    public override int CurrentLevelIndex { get => State.hardMode.currentWorld; set => State.hardMode.currentWorld = Checked(value); }

    public override int LastViewedLevelIndex { get => State.hardMode.lastViewed; set => State.hardMode.lastViewed = Checked(value); }

    /// <summary>
    /// Left unchecked because finishing the last of 10 levels stores 10, which Checked would
    /// reject.
    /// </summary>
    public override int LastOpenWorldIndex { get => State.hardMode.maxWorld; protected set => State.hardMode.maxWorld = value; }
}
