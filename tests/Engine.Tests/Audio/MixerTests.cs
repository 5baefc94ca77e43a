/*
 * Checks the audio engine by what comes out of its mixer. A test fills the bank with named
 * actions, posts them through AudioSystem for a node, then pulls samples by hand with Render and
 * compares them with sums worked out from clip levels and volumes. Clips hold one constant level,
 * so a single sample tells which voices sound. The headless host is made before the nodes and
 * disposed after the test.
 */
using static Engine.Audio.SoundAction;

namespace Tests.AudioTests;

public sealed class MixerTests : IDisposable
{
    private readonly Host host = Host.Headless();
    private readonly SoundBank bank = new() { VolumeParameters = { [SoundBus.Music] = "music" } };
    private readonly Node emitter = Node.Spawn("Emitter");

    public MixerTests()
    {
        AudioSystem.Mixer.HasOutput = true;
        AudioSystem.Bank = bank;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnEventIsHeardForTheLengthOfItsClip()
    {
        bank.Add("beep", new Play(Steady(0.5f)) { Volume = 0.5f });
        AudioSystem.Post("beep", emitter);

        var output = Render(0.2f);

        // 0.5 from the clip times 0.5 from the action gives 0.25, and the clip's tenth of a second
        // fills half of the time rendered.
        Assert.Equal(0.25f, output[100]);
        Assert.InRange(output.Count(sample => sample != 0), 4409, 4410);
        Assert.Empty(AudioSystem.Mixer.Playing);
    }

    [Fact]
    public void AStopEventEndsTheLoopOfItsOwnEmitterWithoutAClick()
    {
        var other = Node.Spawn("Other");
        bank.Add("hum", new Play(Steady(0.25f)) { Loop = true });
        bank.Add("hum_stop", new Stop("hum"));
        AudioSystem.Post("hum", emitter);
        AudioSystem.Post("hum", emitter);
        AudioSystem.Post("hum", other);
        // Two voices of 0.25 make 0.5: the second post of a loop for the same emitter adds no
        // voice.
        Assert.All(Render(1), sample => Assert.Equal(0.5f, sample));

        AudioSystem.Post("hum_stop", emitter);
        var fading = Render(0.1f);
        Assert.Equal(0.25f, fading[^1]);
        // Prepending 0.5, the last level heard, includes the step between the two buffers. At
        // 0.002 a sample, the fall of 0.25 takes at least 125 samples.
        Assert.InRange(fading.Prepend(0.5f).Zip(fading, (a, b) => Math.Abs(a - b)).Max(), 0, 0.002f);

        other.Destroy();
        host.Step();
        AudioSystem.StopAll(other);
        Assert.Equal(0, Render(0.1f)[^1]);
    }

    [Fact]
    public void AVolumeParameterAndAStateChangeOnlyTheirBus()
    {
        bank.Ducks.Add(("paused", "yes", SoundBus.Music, 0.5f));
        bank.Add("both", new Play(Steady(0.4f)) { Loop = true, Bus = SoundBus.Music });
        bank.Add("effect", new Play(Steady(0.1f)) { Loop = true });
        AudioSystem.Post("both", emitter);
        AudioSystem.Post("effect", emitter);

        AudioSystem.SetState("paused", "yes");
        // 0.4 halved by the duck, plus the untouched 0.1.
        Assert.Equal(0.3f, Render(0.2f)[^1], 0.001f);
        AudioSystem.SetParameter("music", 0);
        Assert.Equal(0.1f, Render(0.2f)[^1], 0.001f);
    }

    [Fact]
    public void ALoopFollowsTheSwitchOfItsEmitter()
    {
        var cases = new Dictionary<string, SoundAction> { ["boss"] = new Play(Steady(0.6f)) { Loop = true } };
        bank.Add("music", new Switch("phase", cases, new Play(Steady(0.2f)) { Loop = true }));
        AudioSystem.Post("music", emitter);

        AudioSystem.SetSwitch("phase", "boss", Node.Spawn("Other"));
        Assert.Equal(0.2f, Render(1)[^1]);
        AudioSystem.SetSwitch("phase", "boss", emitter);
        Assert.Equal(0.6f, Render(1)[^1]);

        AudioSystem.Stop("music", emitter);
        // "calm" has no case and would select the default loop, but a stopped event must not come
        // back when its switch changes.
        AudioSystem.SetSwitch("phase", "calm", emitter);
        Assert.Equal(0, Render(1)[^1]);
    }

    [Fact]
    public void AFloodOfLoudEventsNeitherClipsNorTakesTheMusicsVoice()
    {
        AudioSystem.Post(bank.Add("music", new Play(Steady(0.5f)) { Loop = true }).Name, emitter);
        for (var i = 0; i < 200; i++)
        {
            AudioSystem.Post(bank.Add($"bang{i}", new Play(Steady(1))).Name, emitter);
        }

        Assert.Equal(Mixer.VoiceLimit, AudioSystem.Mixer.Playing.Count);
        Assert.Contains("music", AudioSystem.Mixer.Playing);
        Assert.InRange(Render(0.2f).Max(), 0.9f, Mixer.Ceiling);
    }

    [Fact]
    public void ASpeakerCanBeToldToLoopAfterItHasStartedAndEndsWithItsNode()
    {
        var speaker = emitter.Add<Speaker>();
        speaker.Clip = Steady(0.5f);
        speaker.Play();
        speaker.Loop = true;
        speaker.Volume = 0.5f;
        // One second is ten clip lengths, so the last sample would be silent if the late Loop had
        // no effect.
        Assert.Equal(0.25f, Render(1)[^1]);

        emitter.Destroy();
        host.Step();
        Assert.Equal(0, Render(0.1f)[^1]);
    }

    /// <summary>A tenth of a second at one level, so that the mix can be read off any sample.</summary>
    private static SoundClip Steady(float level)
    {
        var clip = new SoundClip("steady", 0.1f, () => [.. Enumerable.Repeat(level, Mixer.SampleRate / 10)]);
        _ = clip.Samples;
        return clip;
    }

    private static float[] Render(float seconds)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate)];
        AudioSystem.Mixer.Render(output);
        return output;
    }
}
