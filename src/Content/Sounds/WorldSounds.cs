/*
 * Builds the music events and a sound set for each world. Record writes the menu music into the UI
 * config it is given and returns a new EnvironmentSoundConfig with the map music and the worlds.
 * Menu and map music each stop the other by event name, so the names used for recording and for
 * stopping have to agree. The air and water are scattered from note makers with fixed seeds, while
 * water and box hits are recorded once and shared by all worlds.
 */
using Environment.Sounds;
using Level;
using static Content.Sounds.Patches;

namespace Content.Sounds;

/// <summary>The music events, and each world's air, water and floor.</summary>
internal static class WorldSounds
{
    /// <summary>
    /// These names are used twice, to record an event and to stop it from another one, so both uses
    /// must go through the constant.
    /// </summary>
    private const string MenuMusic = "menu_music";
    private const string MapMusic = "map_music";
    private const string Water = "water";
    /// <summary>
    /// Passed both as the loop's length and as the span that the notes of Air are spread over, so
    /// that the two can't drift apart.
    /// </summary>
    private const float AmbienceLength = 12;

    /// <summary>
    /// Every enum value gets a tune, an ambience and a config through this list, so a new world is
    /// picked up by itself, with the default arms for its air and floor.
    /// </summary>
    private static WorldType[] Worlds => Enum.GetValues<WorldType>();

    public static EnvironmentSoundConfig Record(Studio studio, UISoundConfig ui)
    {
        // The hub's tune also ends whatever a battle left running, however the player got out of it.
        string[] battleLoops = [MapMusic, Water, .. Worlds.Select(AmbienceName)];
        // The stops stand before the music in the list, and their fade of 0.4 equals the fade-in
        // of Music, so the tunes cross over.
        ui.menuMusicStart = studio.Event(MenuMusic, [.. battleLoops.Select(loop => new SoundAction.Stop(loop, 0.4f)), Music(Tunes.Hub)]);
        ui.menuMusicStop = studio.Stop(ui.menuMusicStart, fade: 0.5f);

        // This switch has no fallback of its own, which is why its cases are built from the whole
        // enum.
        var byWorld = new SoundAction.Switch(SoundNames.World, Worlds.ToDictionary(SoundNames.Of, world => Music(Tunes.Of(world))));
        // A boss fight plays its own tune in whichever world it takes place; other phases fall
        // through to the choice by world.
        var byPhase = new SoundAction.Switch(
            SoundNames.Phase, new Dictionary<string, SoundAction> { [SoundNames.BossFight] = Music(Tunes.Boss) }, byWorld);
        var mapMusic = studio.Event(MapMusic, new SoundAction.Stop(MenuMusic, 0.5f), byPhase);

        // The 6 appears three times because the loop's length, its gusts and its bubbles must
        // cover the same span.
        var water = studio.Loop(Water, 0.06f, 6, SoundBus.Ambience, Gusts(6, 700, 1100, 0.5f), Scatter(6, 26, 1, Bubble));
        var boxHit = studio.Effect("hit_box", 0.15f, Knock.Sweep(380, 300, 0.07f), Puff.Sweep(1100, 800, 0.04f, gain: 0.5f));
        return new EnvironmentSoundConfig
        {
            mapMusicStart = mapMusic,
            mapMusicStop = studio.Stop(mapMusic, fade: 0.7f),
            worlds = [.. Worlds.Select(world => World(studio, world, water, boxHit))],
        };
    }

    private static SoundAction Music(Tune tune) =>
        new SoundAction.Play(tune.ToClip()) { Bus = SoundBus.Music, Loop = true, Volume = 0.33f, FadeIn = 0.4f };

    /// <summary>
    /// Both the recording in World and the stop list in Record take the name from here, so the menu
    /// music finds each ambience.
    /// </summary>
    private static string AmbienceName(WorldType world) => $"ambience_{SoundNames.Of(world)}";

    private static WorldEnvironmentConfig World(Studio studio, WorldType world, AudioEventRef water, AudioEventRef boxHit)
    {
        var ambience = studio.Loop(AmbienceName(world), 0.035f, AmbienceLength, SoundBus.Ambience, Air(world));
        // The first number is the starting frequency of the step's hiss, which falls to 70 percent
        // of it, so 1500 ends at 1050. The second is the gain of the low thud beneath: 0.9 on hard
        // ground, but 0.1 in snow.
        var (floor, firmness) = world switch
        {
            WorldType.Suburb or WorldType.Lava => (1500, 0.9f),
            WorldType.Winter => (2600, 0.1f),
            WorldType.Aqua => (1900, 0.25f),
            _ => (950, 0.4f),
        };
        return new WorldEnvironmentConfig
        {
            type = world,
            startAmbience = ambience,
            stopAmbience = studio.Stop(ambience, fade: 0.7f),
            waterSound = water,
            boxHitSound = boxHit,
            fenceHitSound = studio.Pitched(boxHit, 7),
            defaultStepSound = studio.Effect(
                $"step_{SoundNames.Of(world)}", 0.055f, Puff.Sweep(floor, floor * 0.7f, 0.05f), Pop.Sweep(170, 120, 0.04f, gain: firmness)),
        };
    }

    /// <summary>
    /// Gusts starts a swell of 3.5 every 3, so neighbours overlap by 0.5, and a length of 12 gives
    /// four. In the forest they run 500 to 900, then 901 back to 500 more softly, and so on. The
    /// whole-number division drops a remainder, so lengths should be multiples of 3.
    /// </summary>
    private static Note[][] Air(WorldType world) => world switch
    {
        WorldType.Forest => [Gusts(AmbienceLength, 500, 900), Scatter(AmbienceLength, 6, 2, Bird)],
        WorldType.Cemetery => [Gusts(AmbienceLength, 240, 420), Scatter(AmbienceLength, 2, 3, Owl)],
        WorldType.Suburb => [Gusts(AmbienceLength, 300, 460), Scatter(AmbienceLength, 9, 4, Cricket)],
        WorldType.Lava => [Gusts(AmbienceLength, 90, 170), Scatter(AmbienceLength, 22, 5, Ember)],
        WorldType.Winter => [Gusts(AmbienceLength, 600, 1400), Gusts(AmbienceLength, 420, 300, 0.6f)],
        WorldType.Aqua => [Gusts(AmbienceLength, 750, 220), Scatter(AmbienceLength, 18, 6, Bubble)],
        _ => [Gusts(AmbienceLength, 130, 260), Scatter(AmbienceLength, 3, 7, Wail)],
    };

    /// <summary>Overlapping swells of wind that rise and fall in turn.</summary>
    private static Note[] Gusts(float length, float from, float to, float gain = 1) =>
    [
        .. Enumerable.Range(0, (int)length / 3).SelectMany(i =>
            i % 2 == 0 ? Wind.Sweep(from + i, to, 3.5f, i * 3, gain) : Wind.Sweep(to + i, from, 3.5f, i * 3, gain * 0.8f)),
    ];

    /// <param name="make">Takes the start time and a pitch factor near 1.</param>
    private static Note[] Scatter(float length, int count, int seed, Func<float, float, Note[]> make)
    {
        // A fixed seed gives the same pattern at each recording.
        var random = new Random(seed);
        // Each sound gets its own slot and a random place in it, which avoids both clumps and a
        // regular beat: six birds in 12 fall one to each stretch of 2. The pitch factor runs from
        // 0.8 up to 1.25. The time is drawn before the pitch, and swapping the draws would change
        // every pattern.
        return [.. Enumerable.Range(0, count).SelectMany(i => make((i + random.NextSingle()) * length / count, 0.8f + 0.45f * random.NextSingle()))];
    }

    /// <summary>
    /// A rising chirp, then a longer falling one 0.13 later. Pitch scales the frequencies but not
    /// the timing.
    /// </summary>
    private static Note[] Bird(float at, float pitch) =>
        [.. Sine.Sweep(2300 * pitch, 3100 * pitch, 0.05f, at, 0.5f), .. Sine.Sweep(3000 * pitch, 2200 * pitch, 0.08f, at + 0.13f, 0.4f)];

    private static Note[] Owl(float at, float pitch) =>
        [.. Ghost.Sweep(400 * pitch, 370 * pitch, 0.12f, at, 0.7f), .. Ghost.Sweep(400 * pitch, 340 * pitch, 0.35f, at + 0.5f, 0.7f)];

    /// <summary>
    /// Three pulses 0.06 apart with equal start and end frequencies, so they buzz without gliding.
    /// </summary>
    private static Note[] Cricket(float at, float pitch) =>
        [.. Enumerable.Range(0, 3).SelectMany(i => Pop.Sweep(3400 * pitch, 3400 * pitch, 0.025f, at + i * 0.06f, 0.3f))];

    private static Note[] Ember(float at, float pitch) => Puff.Sweep(1800 * pitch, 1200 * pitch, 0.02f, at, 0.7f);

    private static Note[] Bubble(float at, float pitch) => Pop.Sweep(420 * pitch, 900 * pitch, 0.06f, at, 0.6f);

    private static Note[] Wail(float at, float pitch) => Ghost.Sweep(520 * pitch, 330 * pitch, 1.6f, at, 0.3f);
}
