/*
 * Judges the sound of play in two ways: by the samples that the mixer renders and by the names
 * that the audio system posts or lists as playing. One test records a minute through a component
 * that renders at the end of each frame, then checks peaks, silence and names. The other compares
 * the playing loops at the start of a battle, on leaving it and back in the hub.
 */
namespace Tests.SoundTests;

public sealed class BattleSoundTests
{
    /// <summary>Set TOLMAR_WAV to a path to keep the recording.</summary>
    [Fact]
    public void AMinuteOfPlayIsNeverSilentNeverClipsAndEachThingHasItsSound()
    {
        using var game = Play.InHub();
        // The recording starts in the hub and goes on through the change of scene to the battle,
        // hence a persistent node.
        var recorder = Node.SpawnPersistent("Recorder").Add<Recorder>();
        var heard = new HashSet<string>();
        AudioSystem.Posted += (name, _) => heard.Add(name);

        game.Run(5);
        game.Tap("Play");
        game.WaitForBattle();
        game.MakeHeroImmortal();
        // The samples are mono, so this is one minute counted from the recorder's first frame,
        // with the time in the hub included.
        game.FightUntil(() => recorder.Samples.Count >= 60 * Mixer.SampleRate);
        recorder.Save(System.Environment.GetEnvironmentVariable("TOLMAR_WAV"));

        Assert.InRange(recorder.Samples.Max(Math.Abs), 0.3f, Mixer.Ceiling);
        // Each chunk is one second and must peak above 0.02. The last is left out because it may
        // hold only a few samples.
        Assert.All(recorder.Samples.Chunk(Mixer.SampleRate).SkipLast(1), second => Assert.True(second.Max(Math.Abs) > 0.02f));
        Assert.All(
            ["tap", "map_music", "shot_bow", "hit_", "death_", "coins_pickup", "section_clean", "step_forest"],
            kind => Assert.Contains(heard, name => name.StartsWith(kind)));
        // Assert.Subset takes the larger set first: a posted name that the bank lacks fails here.
        Assert.Subset(AudioSystem.Bank!.Events.Keys.ToHashSet(), heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoLoopOutlivesItsBattle(bool wins)
    {
        using var game = Play.InHub();
        game.StartLevel(0);
        Assert.Equal(["ambience_forest", "map_music"], AudioSystem.Mixer.Playing.Except(["water"]).Order());
        // Stays null until the event comes, so the comparison with an empty list also fails if it
        // is never raised.
        List<string>? afterLevel = null;
        Runtime.EventService.Battle.BeforeExitToMain.Subscribe(() => afterLevel = AudioSystem.Mixer.Playing);

        if (wins)
        {
            game.WinLevel();
        }
        else
        {
            game.FightToSection(1);
            game.Die();
        }

        game.Tap("Collect", limit: 30);
        game.WaitUntil(() => game.SceneName == "Main");
        game.Run(5);
        Assert.Equal([], afterLevel);
        Assert.Equal(["menu_music"], AudioSystem.Mixer.Playing);
    }

    /// <summary>Stands in for the sound device, pulling a frame's worth of samples each frame.</summary>
    private sealed class Recorder : Component
    {
        public List<float> Samples { get; } = [];

        public void Save(string? path)
        {
            if (path == null)
            {
                return;
            }

            const short floatFormat = 3, channels = 1, bytesPerSample = 4;
            using var wav = new BinaryWriter(File.Create(path));
            wav.Write("RIFF"u8);
            // The size of what follows these first 8 bytes: 4 for WAVE, 24 for the format chunk, 8
            // for the data header, then the samples. For 1000 samples that is 36 + 4000 = 4036.
            wav.Write(36 + Samples.Count * bytesPerSample);
            wav.Write("WAVEfmt "u8);
            wav.Write(16);
            wav.Write(floatFormat);
            wav.Write(channels);
            wav.Write(Mixer.SampleRate);
            wav.Write(Mixer.SampleRate * bytesPerSample);
            wav.Write(bytesPerSample);
            // Arithmetic on shorts gives an int; without the cast, four bytes would go where the
            // header has two.
            wav.Write((short)(bytesPerSample * 8));
            wav.Write("data"u8);
            wav.Write(Samples.Count * bytesPerSample);
            Samples.ForEach(wav.Write);
        }

        protected override void OnCreate()
        {
            // Frames run far ahead of real time here, so nothing may be left to render in the background.
            Parallel.ForEach(AudioSystem.Bank!.Plays.SelectMany(play => play.Clips), clip => _ = clip.Samples);
            AudioSystem.Mixer.HasOutput = true;
        }

        protected override void OnEndOfFrame()
        {
            // Follows the length of the frame: at 48000 samples a second, a frame of 1/60 second
            // would take 800.
            var frame = new float[(int)MathF.Round(Time.RealDelta * Mixer.SampleRate)];
            AudioSystem.Mixer.Render(frame);
            Samples.AddRange(frame);
        }
    }
}
