/*
 * Gives enemies their sounds from eight voices, each a hit and a death event for one kind of body.
 * The constructor records the voices once and casts enemy names to a voice and a pitch in
 * semitones. Describe then looks up a name and asks the studio for the two voice events at that
 * pitch. Those variants go into the bank under a name made of sound and pitch, so enemies with the
 * same voice and pitch share them. Movement sounds are common to all enemies and stay unpitched.
 */
using Environment.Sounds;
using static Content.Sounds.Patches;

namespace Content.Sounds;

/// <summary>Gives an enemy the voice of its kind of body, at a pitch of its own. One that is not listed sounds like a beast.</summary>
internal sealed class EnemySounds
{
    private const string ElitePrefix = "Epic";

    private readonly Studio studio;
    private readonly Dictionary<string, (Voice Voice, float Pitch)> cast = [];
    /// <summary>
    /// Kept as a field because Describe falls back to it; the other voices are reached only through
    /// the cast.
    /// </summary>
    private readonly Voice beast;
    private readonly EnemySoundConfig moves;

    public EnemySounds(Studio studio)
    {
        this.studio = studio;
        beast = Record("beast", [Yelp.Sweep(330, 230, 0.08f, gain: 0.6f)], [Yelp.Sweep(420, 140, 0.24f)]);
        // The second death layer starts 0.08 s in, so its notes fall at 0.08, 0.13 and 0.18 s and
        // the first overlaps the end of the sweep. Gains only balance the layers against each
        // other, since the finished clip is scaled to peak at 1.
        var goo = Record(
            "goo", [Pop.Sweep(260, 520, 0.07f)], [Pop.Sweep(520, 150, 0.12f), Pop.Play("G4 D5 A4", 0.05f, at: 0.08f, gain: 0.5f)]);
        var bone = Record("bone", [Knock.Play("E5 C5", 0.03f)], [Knock.Play("G5 D5 F5 B4 D#5 A4", 0.045f)]);
        var wood = Record(
            "wood", [Knock.Sweep(340, 290, 0.06f)], [Knock.Play("E4 A4 C4 G4", 0.05f), Blast.Sweep(1300, 500, 0.14f, gain: 0.6f)]);
        var stone = Record("stone", [Puff.Sweep(800, 500, 0.08f)], [Blast.Sweep(600, 160, 0.3f), Knock.Play("C4 F4 A3", 0.08f, 0.05f, 0.5f)]);
        var metal = Record(
            "metal", [Clink.Play("D5", 0.06f, gain: 0.7f)], [Clink.Play("F5 B4 D#5 G4", 0.06f), Zap.Sweep(500, 120, 0.2f, gain: 0.5f)]);
        var spirit = Record(
            "spirit",
            [Whoosh.Sweep(1500, 800, 0.05f, gain: 0.7f)],
            [Ghost.Sweep(760, 260, 0.35f, gain: 0.7f), Whoosh.Sweep(1500, 400, 0.3f)]);
        var bug = Record("bug", [Zap.Sweep(800, 600, 0.05f, gain: 0.6f)], [Zap.Sweep(900, 260, 0.16f), Pop.Sweep(600, 200, 0.07f)]);

        Assign(beast, ("Boar", -5), ("Bat", 10), ("Rat", 8), ("Gnome", 4), ("Watchdog", -2), ("Imp", 6), ("Penguin", 7), ("Wolf", -3));
        Assign(beast, ("Cinderwing", -9), ("Yeti", -11));
        Assign(goo, ("Slime", 0), ("Spitcap", 3), ("Magma", -4), ("Puffer", 5), ("Jelly", 7), ("Frog", -2), ("Eye", 2), ("Kraken", -10));
        Assign(bone, ("Skeleton", 0), ("BoneArcher", 3), ("Crab", -3), ("GraveKing", -9));
        Assign(wood, ("Crate", 0), ("Scarecrow", 3), ("Mimic", -3), ("Oakheart", -8));
        Assign(stone, ("Golem", -3), ("Bomb", 2), ("Snowman", 7));
        Assign(metal, ("Mower", 0), ("Hydrant", -3), ("Crystal", 12), ("Scrapper", -9));
        Assign(spirit, ("Ghost", 2), ("Necromancer", -4), ("Shade", -1), ("Sleepless", -10));
        Assign(bug, ("Hornet", 2), ("Spider", -3));

        // Recorded once here, so that Describe can hand the same events to every enemy without
        // adding more to the bank.
        moves = new EnemySoundConfig
        {
            jumpStart = studio.Effect("jump", 0.12f, Yelp.Sweep(150, 340, 0.12f)),
            jumpEnd = studio.Effect("land", 0.24f, Thump.Sweep(130, 50, 0.14f), Puff.Sweep(600, 400, 0.07f)),
            teleportStart = studio.Effect("vanish", 0.12f, Ghost.Sweep(400, 1400, 0.1f)),
            teleportEnd = studio.Effect("reappear", 0.12f, Ghost.Sweep(1400, 400, 0.1f)),
            rotationStart = studio.Effect("whirl", 0.14f, Whoosh.Sweep(500, 1100, 0.1f), Whoosh.Sweep(600, 1300, 0.1f, 0.14f)),
            summon = studio.Effect("call", 0.16f, Growl.Sweep(130, 200, 0.3f)),
        };
    }

    /// <summary>
    /// A repeated call makes a new config but reuses the pitched events, which the studio first
    /// looks for by name.
    /// </summary>
    public EnemySoundConfig Describe(string name)
    {
        var isElite = name.StartsWith(ElitePrefix, StringComparison.Ordinal);
        // An unlisted name gets the beast at pitch 0, and the elite offset below still applies to
        // it. "EpicSlime" finds Slime at 0, ends at -4 and plays "hit_goo-4", the same event as
        // Magma.
        var (voice, pitch) = cast.GetValueOrDefault(isElite ? name[ElitePrefix.Length..] : name, (beast, 0));
        pitch -= isElite ? 4 : 0;
        return new EnemySoundConfig
        {
            name = name,
            hit = studio.Pitched(voice.Hit, pitch),
            death = studio.Pitched(voice.Death, pitch),
            jumpStart = moves.jumpStart,
            jumpEnd = moves.jumpEnd,
            teleportStart = moves.teleportStart,
            teleportEnd = moves.teleportEnd,
            rotationStart = moves.rotationStart,
            summon = moves.summon,
        };
    }

    /// <summary>Every hit has the same thud under it and every death the same puff, so both read at once in any world.</summary>
    private Voice Record(string body, Note[][] hit, Note[][] death) => new(
        studio.Effect($"hit_{body}", 0.22f, [.. hit, Thump.Sweep(210, 100, 0.06f, gain: 0.8f)]),
        studio.Effect($"death_{body}", 0.32f, [.. death, Thump.Sweep(170, 60, 0.12f), Puff.Sweep(1400, 600, 0.12f, gain: 0.6f)]));

    private void Assign(Voice voice, params (string Name, float Pitch)[] enemies)
    {
        foreach (var (name, pitch) in enemies)
        {
            // Add throws on a name that is already cast, so an enemy can be listed only once
            // across all the Assign calls.
            cast.Add(name, (voice, pitch));
        }
    }

    private sealed record Voice(AudioEventRef Hit, AudioEventRef Death);
}
