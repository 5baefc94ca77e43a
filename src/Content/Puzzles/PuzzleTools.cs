using Content.Kit;
using Content.Sounds;
using Minigames;
using Minigames.VuzazireTactics;
using static Content.Sounds.Patches;

namespace Content.Puzzles;

/// <summary>What every minigame scene holds besides its game: the players of sounds and effects, a hint and a tutorial's hand.</summary>
internal static class PuzzleTools
{
    private const float MusicVolume = 0.33f;

    /// <summary>Above every figure of a board. The towers game sets its own order.</summary>
    private const int EffectOrder = 500;

    private static readonly Paint Blue = 0x6cc8ff;
    private static readonly Paint Red = 0xff6259;

    /// <summary>The scheduler moves in under this node, by its name, and so ends with the scene.</summary>
    public static Node Build(Land land)
    {
        var speaker = new Speaker();
        var source = new Node("Sound").With(speaker).Add(new SoundSource { Speaker = speaker });
        return new Node(SchedulerPoor.HomeName).With(
            new SFXManager { SoundSourceOriginal = source, SFXData = Assets.Shared($"Puzzles/Sounds/{land.Name}", () => Sounds(land)) },
            new VFXManager { FXes = Assets.Shared("Puzzles/Effects", Effects) });
    }

    /// <summary>The rule of the game in one line, along the bottom of the screen.</summary>
    public static Node Hint(string term) => Ui.Canvas(
        "Hint",
        Theme.Order.Page,
        Ui.Row(0, Ui.Label(term, 38)).Padded(36, 18).Backed(Theme.Pill).Anchor(Edge.Bottom, y: 80).PopsIn(0.5f));

    public static Node Tutorial<T>(T tutorial, Camera camera, Clip? gesture = null)
        where T : HandTutorial<T>
    {
        // The picture's fingertip is on the hand's node.
        var finger = Ui.Icon(Icons.Common("hand"), 190).At(18, -84);
        var hand = Ui.Area(0, 0, Ui.Area(0, 0, finger).Plays((gesture ?? Clip.Of(0).Pulse(0.82f, 0.7f)).Looping())).Named("Hand");
        (tutorial.Camera, tutorial.TutorialHands) = (camera, [hand]);
        return new Node("Tutorial").With(tutorial).WithChildren(
            Ui.Canvas("Overlay", Theme.Order.Page, hand).Faded(0).Inactive().Ref(out tutorial.OverlayCanvas),
            new Node("Marks").Ref(out tutorial.WorldCanvas));
    }

    private static FXData[] Effects() =>
    [
        Effect(VFXes.AttackBlue, Blow(Blue)),
        Effect(VFXes.AttackRed, Blow(Red)),
        Effect(VFXes.SpawnBlue, Promotion(Blue)),
        Effect(VFXes.SpawnRed, Promotion(Red)),
    ];

    private static FXData Effect(VFXes kind, Node[] layers)
    {
        var effect = Fx.Effect(kind.ToString(), layers);

        // Local particles take on the scale that each game gives the effect.
        effect.GetAllInChildren<Particles>(includeInactive: true).ForEach(layer => (layer.Local, layer.Order) = (true, EffectOrder));
        return new FXData(kind, effect.Require<Particles>());
    }

    private static Node[] Blow(Paint paint) =>
    [
        Fx.Burst(ParticleLook.Puff, Paint.White, count: 6, size: 0.55, speed: 2.2, seconds: 0.45).Placed(0, -0.2f, 0),
        Fx.Burst(ParticleLook.Star, paint, count: 7, size: 0.34, speed: 4, seconds: 0.45).Placed(0, -0.2f, -0.1f),
        Fx.Flash(paint.Lighter(0.6), 1.1).Placed(0, -0.2f, -0.2f),
    ];

    private static Node[] Promotion(Paint paint) =>
    [
        Fx.Flash(paint.Lighter(0.4), 1.9, 0.4, ParticleLook.Ring).Tuned(ring => (ring.SizeOverLife, ring.ColorOverLife) = (Fx.Expand, Fx.FadeOut)),
        Fx.Burst(ParticleLook.Star, Paint.Gold, count: 12, size: 0.3, speed: 3.6, seconds: 0.7),
        Fx.Burst(ParticleLook.Glow, paint, count: 8, size: 0.5, speed: 2, seconds: 0.6),
    ];

    // Every room of a level rings at once, and every figure of a party is hit at once: those two are very quiet, and rooms make a chord.
    private static SFXData Sounds(Land land) => new()
    {
        BackgroundMusic = AtVolume(MusicVolume, Tunes.Of(land.Music).ToClip()),
        SoundSettings =
        [
            new(SFXType.GetDamage, [Hit(1500), Hit(1800), Hit(2150)]),
            new(SFXType.LevelUp, [AtVolume(0.36f, Synth.Clip("puzzle_promotion", 0.25f, Harp.Play("G4 C5 E5 G5 C6", 0.055f, hold: 0.25f)))]),
            new(SFXType.Win, [AtVolume(0.5f, Fanfare())]),
            new(SFXType.Capture, [.. "C5 E5 G5 C6".Split(' ').Select(Chime)]),
        ],
    };

    private static SoundClip Hit(float ring) => AtVolume(0.14f, Synth.Clip(
        $"puzzle_hit_{ring}", 0, Thump.Sweep(190, 70, 0.12f), Clink.Sweep(ring, ring, 0.06f, gain: 0.4f), Puff.Sweep(900, 500, 0.06f)));

    private static SoundClip Chime(string note) => AtVolume(0.03f, Synth.Clip($"puzzle_room_{note}", 0, Marimba.Play(note, 0.25f)));

    private static SoundClip Fanfare() => Synth.Clip(
        "puzzle_win", 0.3f, Brass.Play("G4 C5 E5", 0.11f), Brass.Play("C5 E5 G5", 0, at: 0.33f, gain: 0.6f, hold: 0.6f), Bell.Play("C6", 0.5f, at: 0.33f));

    private static SoundClip AtVolume(float volume, SoundClip clip) =>
        new(clip.Name, clip.Length, () => Array.ConvertAll(clip.Samples, sample => sample * volume));
}
