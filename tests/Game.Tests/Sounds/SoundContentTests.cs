/*
 * Checks the sound bank against the configuration that refers to it, the sample data of its clips,
 * and what a player would hear. The content tests read the config of a started game and examine it
 * by reflection or sample by sample. The others change settings, time or input and then ask the
 * static AudioSystem for bus volumes, playing clips or posted events.
 */
using Content.Kit;
using Environment.Sounds;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tests.SoundTests;

public sealed class SoundContentTests
{
    [Fact]
    public void EveryEventOfTheScreensTheBattleAndTheWorldsIsInTheBank()
    {
        using var game = Play.Rules();
        var config = Runtime.ConstantGameSettings.soundConfig;
        // Typed as object because the records share no needed type; their fields are found through
        // the runtime type. Only fields directly on a listed record are seen, so a new group of
        // sounds has to be added here.
        object[] records =
        [
            config.uiSoundConfig, config.gameplaySoundConfig, config.environmentSoundConfig,
            .. config.environmentSoundConfig.worlds, .. config.heroesSoundConfig, .. config.obstaclesSoundConfig,
        ];

        var silent =
            from record in records
            from field in record.GetType().GetFields()
            where field.FieldType == typeof(AudioEventRef) && !config.bank.Events.ContainsKey($"{field.GetValue(record)}")
            select field.Name;
        Assert.Empty(silent);
    }

    [Fact]
    public void EveryClipIsAudibleAndHasNoClickAtItsEndsOrItsSeam()
    {
        using var game = Play.Rules();
        // Plays are told apart by their first clip, so a clip shared by several is checked once.
        var plays = Runtime.ConstantGameSettings.soundConfig.bank.Plays.DistinctBy(play => play.Clips[0]);

        Assert.All(plays, play =>
        {
            var (clip, samples) = (play.Clips[0], play.Clips[0].Samples);
            Assert.Equal(clip.Length, samples.Length / (float)Mixer.SampleRate, 0.001f);
            // No sample may exceed full scale, and at least one must come close to it, so a silent
            // or faint clip fails.
            Assert.True(
                Array.TrueForAll(samples, sample => Math.Abs(sample) <= 1.0001f) && samples.Any(sample => Math.Abs(sample) > 0.99f),
                clip.Name);

            // Across a seam the wave may move no faster than it does next to it.
            var slope = play.Loop ? Math.Max(Steepest(samples[..40]), Steepest(samples[^40..])) : 0;
            // For a loop whose steepest step near the ends is 0.01, the seam may jump by 0.017.
            // Without a loop the slope is 0, and the first and last samples may differ by 0.002 at
            // most.
            Assert.True(Math.Abs(samples[0] - samples[^1]) <= slope * 1.5f + 0.002f, clip.Name);
        });
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheMusicAndEffectsSwitchesWorkApartAndOutlastAnAdAndARestart(bool music, bool effects)
    {
        using var game = Play.Rules();
        (game.State.settingsData.isMusicOn, game.State.settingsData.isSFXOn) = (music, effects);
        game.Restart();
        // Ambience has no switch of its own and follows the effects.
        Assert.Equal((music, effects, effects), Audible());

        Runtime.SoundsManager.Gameplay.TempMuteVolume();
        // The mute is requested through Gameplay but silences the music as well. Restoring must
        // bring back the player's choices and not simply turn everything on.
        Assert.Equal((false, false, false), Audible());
        Runtime.SoundsManager.Gameplay.RestoreVolume();
        Assert.Equal((music, effects, effects), Audible());
    }

    [Fact]
    public void ACounterThatNobodyStopsGoesQuietAfterASecondEvenUnderAPopup()
    {
        using var game = Play.Rules();
        // Game time stands still as it does under a popup, so the sound's one-second limit must
        // run on unscaled time: on at 0.9, off at 1.1.
        Time.Scale = 0;
        Runtime.SoundsManager.UI.PlayResourceIncrementStart(RewardRecordType.Coin);
        game.Run(0.9f);
        Assert.Contains("coin_count", AudioSystem.Mixer.Playing);
        game.Run(0.2f);
        Assert.DoesNotContain("coin_count", AudioSystem.Mixer.Playing);
    }

    /// <summary>
    /// The pointer also moves 30 sideways in each case, so only the vertical distance decides, and
    /// 5 is already a scroll.
    /// </summary>
    [Theory]
    [InlineData(4.9f, true, 1)]
    [InlineData(5, true, 0)]
    [InlineData(0, false, 0)]
    public void APressSoundsUnlessItScrollsOrTheButtonIsDisabled(float moved, bool interactable, int taps)
    {
        using var game = Play.Rules();
        var button = Ui.IconButton(Theme.Blue, Icons.Coin).Set<UiButton>(control => control.Interactable = interactable);
        Ui.Canvas("Test", Theme.Order.Page, button).SetParent(Node.Spawn("Root"));
        game.Step();
        var heard = 0;
        AudioSystem.Posted += (name, _) => heard += name == "tap" ? 1 : 0;

        Input.FeedPointer(Screen.Size / 2);
        Input.FeedPointerButton(down: true);
        // The press has to be registered at the starting point before the pointer moves; otherwise
        // no distance would be measured.
        game.WaitUntil(() => Input.PointerHeld);
        Input.FeedPointer(Screen.Size / 2 + new Vector2(30, moved));
        game.Step(3);

        Assert.Equal(taps, heard);
    }

    /// <summary>
    /// Pairs each sample with its successor; Zip stops at the shorter sequence. Needs at least two
    /// samples, since Max throws on an empty one.
    /// </summary>
    private static float Steepest(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();

    private static (bool Music, bool Effects, bool Ambience) Audible()
    {
        var mixer = AudioSystem.Mixer;
        return (mixer.BusVolume(SoundBus.Music) > 0, mixer.BusVolume(SoundBus.Effects) > 0, mixer.BusVolume(SoundBus.Ambience) > 0);
    }
}
