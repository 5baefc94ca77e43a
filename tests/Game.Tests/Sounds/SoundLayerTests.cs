/*
 * Checks the sound manager on a headless host by collecting the names the audio system posts and
 * comparing them with what the mixer still plays. Tests edit the shared config before calling
 * Build, because the manager is constructed from it.
 */
using Environment.Sounds;
using Services;

namespace Tests.SoundTests;

public sealed class SoundLayerTests : IDisposable
{
    private readonly Host host = Host.Headless();
    private readonly SoundConfig config = new() { gameplaySoundConfig = { anyHitCooldown = 200 } };
    private readonly List<string> posted = [];

    public SoundLayerTests() => AudioSystem.Posted += (name, _) => posted.Add(name);

    public void Dispose() => host.Dispose();

    [Fact]
    public void NothingPlaysBeforeThereIsAHostAndAStopPrefersItsRegisteredEvent()
    {
        var sounds = Build();
        var hum = config.bank.Add("hum", new SoundAction.Play(new SoundClip("hum", 1, () => [0])) { Loop = true });
        sounds.PlaySoundByEvent(hum);
        sounds.AssignHostGO(Node.Spawn("Host"));
        sounds.PlaySoundByName("  ");
        sounds.PlaySoundByEvent(new AudioEventRef());
        Assert.Empty(posted);

        sounds.PlaySoundByEvent(hum);
        sounds.StopSoundByEvent(hum);
        Assert.Empty(AudioSystem.Mixer.Playing);

        // With a stop event registered, stopping posts that event instead of halting the loop, so
        // the last assertion finds "hum" still playing.
        sounds.RegisterStopEvent(hum, config.bank.Add("wind_down"));
        sounds.PlaySoundByEvent(hum);
        sounds.StopSoundByEvent(hum);
        Assert.Equal(["hum", "hum", "wind_down"], posted);
        Assert.Equal(["hum"], AudioSystem.Mixer.Playing);
    }

    [Fact]
    public void TheHitCooldownRunsPerKeyFromTheLastAllowedHit()
    {
        var gameplay = Build().Gameplay;
        bool After(float seconds, string key)
        {
            host.Step(seconds);
            return gameplay.IsHitAllowedByCooldown(key);
        }

        // With a 200 ms cooldown, "a" is allowed at 0 ms, refused at 150, allowed at 210 and
        // refused at 300, just 90 ms after the last allowed hit. Had the refused hit at 150
        // restarted the wait, 210 would fail too.
        Assert.Equal(
            [true, false, true, true, false], [After(0, "a"), After(0.15f, "a"), After(0, "b"), After(0.06f, "a"), After(0.09f, "a")]);
    }

    [Fact]
    public void ANameListedTwiceStopsTheStart()
    {
        config.enemiesSoundConfig = [new() { name = "Slime" }, new() { name = "Slime" }];
        Assert.Throws<ArgumentException>(Build);
    }

    private SoundsManager Build() => new(config, new EventService(), new PlayerState());
}
