/*
 * Builds the sounds of a battle: jingles and pickups, hero voices, warnings and traps. Gameplay,
 * Heroes and Obstacles return configs, while Warnings returns nothing and files its cues in the
 * given bank. Gameplay and Heroes pass on events of the UI config, so that config has to be filled
 * before they are called. The heartbeat and the traps are built from a Synth clip, which lets them
 * carry a minimum gap between repeats.
 */
using Environment.Arena;
using Environment.Sounds;
using Tolmar.SharedLatestModules.CommonModule;
using static Content.Sounds.Patches;

namespace Content.Sounds;

/// <summary>A battle's jingles and pickups, the heroes' voices and the traps.</summary>
internal static class BattleSounds
{
    /// <summary>
    /// Several pickups are the UI's own events, passed on as they are. The coin pickup is a variant
    /// of coinCollect, which must not be null here; the with expression makes a copy, so the new
    /// volume and pitch spread leave the UI's action unchanged. In the boss fight jingle the two
    /// thumps, at 0 and 0.42, fall together with the two brass chords. The spikes field holds an
    /// event named "gate"; the name "spikes" goes to the SpikeDynamic trap in Obstacles.
    /// </summary>
    public static GameplaySoundConfig Gameplay(Studio studio, UISoundConfig ui) => new()
    {
        anyHitCooldown = 200,
        defaultPickupSound = studio.Chime("pickup", 0.32f, Pop.Sweep(350, 750, 0.07f), Harp.Play("G5 C6 G6", 0.06f, at: 0.04f)),
        gearMedallionPickup = ui.jewelryGear,
        gearJewelPickup = ui.newItem,
        gearSocksPickup = ui.chainMail,
        receiptPickup = ui.rouletteReceipts,
        bossFightJingle = studio.Chime(
            "boss_fight",
            0.5f,
            Brass.Play("A2 E3 A3", 0, hold: 0.3f),
            Brass.Play("Bb2 F3 Bb3", 0, at: 0.42f, hold: 0.8f),
            Thump.Sweep(130, 40, 0.3f, gain: 1.6f),
            Thump.Sweep(130, 40, 0.3f, 0.42f, 1.6f)),
        bossDefeatJingle = studio.Chime(
            "boss_defeat",
            0.5f,
            Blast.Sweep(700, 120, 0.5f),
            Brass.Play("C4 E4 G4", 0.12f, at: 0.2f),
            Brass.Play("C4 G4 C5 E5", 0, at: 0.56f, gain: 0.55f, hold: 0.7f),
            Bell.Play("G5 C6 E6", 0.08f, at: 0.56f, gain: 0.6f)),
        sectionCleanJingle = studio.Chime(
            "section_clean", 0.36f, Marimba.Play("G4 C5 E5 G5", 0.075f), Bell.Play("C6 G6", 0, at: 0.3f, gain: 0.5f, hold: 0.35f)),
        coinsDrop = studio.Effect("coins_drop", 0.12f, Clink.Play("G6 D6 A6", 0.045f, at: 0.06f)),
        coinsPickup = studio.Variant(ui.coinCollect!, "coins_pickup", play => play with { Volume = 0.14f, PitchSpread = 2 }),
        spikes = studio.Effect(
            "gate",
            0.26f,
            Knock.Play("A3 C4 A#3 D4", 0.045f),
            Whoosh.Sweep(700, 350, 0.18f, gain: 0.5f),
            Thump.Sweep(130, 60, 0.12f, 0.2f)),
        defaultEnemySpawn = studio.Effect("enemy_spawn", 0.17f, Whoosh.Sweep(300, 1200, 0.2f), Pop.Sweep(180, 420, 0.1f, 0.14f)),
    };

    public static HeroSoundConfig[] Heroes(Studio studio, UISoundConfig ui)
    {
        // Hit and death are composed once and then shifted for each hero by the semitones from
        // Voice: 5 for Mari raises the pitch about 1.33 times, and -7 lowers it to about two
        // thirds.
        var hit = studio.Effect(
            "hero_hit", 0.42f, Thump.Sweep(170, 60, 0.13f), Yelp.Sweep(390, 270, 0.12f, 0.01f, 0.6f), Puff.Sweep(1500, 900, 0.05f));
        var death = studio.Chime(
            "hero_death", 0.46f, Yelp.Sweep(440, 130, 0.5f), Thump.Sweep(140, 45, 0.25f), Thump.Sweep(110, 45, 0.2f, 0.4f));

        // Heard at every kill, so it is only a glint over the enemy's own sound.
        var celebrate = studio.Effect("hero_kill", 0.06f, Marimba.Play("E6 G6", 0.04f, at: 0.05f));
        // The list follows the HeroName enum, so a hero added there gets an entry by himself, with
        // the voice of -7 until Voice has an arm for him.
        return
        [
            .. Enum.GetValues<HeroName>().Select(hero => new HeroSoundConfig
            {
                name = hero.ToString(),
                hit = studio.Pitched(hit, Voice(hero)),
                death = studio.Pitched(death, Voice(hero)),
                celebrate = celebrate,
                upgrade = ui.levelUpgrade,
                choice = ui.abilityClick,
            }),
        ];
    }

    /// <summary>What tells the player of the hero's state without a look at the bar. None loops, so none can outlast a battle.</summary>
    public static void Warnings(Studio studio, SoundBank bank, GameplaySoundConfig gameplay)
    {
        const float lowHealthPercent = 30;
        // Has to be a constant, because the static function Beat cannot capture a local variable.
        const float beatSeconds = 0.6f;
        // A beat is two thumps 0.18 apart, the second one softer. Beat(0) has them at 0.25 and
        // 0.43, Beat(2) at 1.45 and 1.63.
        static Note[] Beat(int index) =>
            [.. Thump.Sweep(150, 70, 0.11f, 0.25f + index * beatSeconds), .. Thump.Sweep(125, 60, 0.13f, 0.43f + index * beatSeconds, 0.7f)];

        // The gap of 3 * 0.6 = 1.8 is the length of three beats. The last thump ends at 1.63 +
        // 0.13 = 1.76, so repeats don't overlap, and a repeat right after the gap has its first
        // thump at 1.8 + 0.25 = 2.05, one beat after 1.45. Changing the number of beats means
        // changing the factor 3 too.
        var heartbeat = new SoundAction.Play(Synth.Clip("heartbeat", room: 0, Beat(0), Beat(1), Beat(2))) { Volume = 0.4f, MinGap = 3 * beatSeconds };
        // The pair holds the limit and the cue. It is filed under the name of the health
        // parameter, which gameplay must therefore hold before this call.
        bank.LowCues[gameplay.playerHealthRTPC.Name] = (lowHealthPercent, studio.Event("heartbeat", heartbeat));

        // The key pairs Debuff with one of its states, so poison, fire and cold each have a cue of
        // their own.
        bank.SwitchCues[(SoundNames.Debuff, SoundNames.Poisoned)] = studio.Effect(
            "poisoned", 0.24f, Pop.Sweep(240, 480, 0.07f), Pop.Sweep(200, 400, 0.07f, 0.1f), Pop.Sweep(160, 330, 0.09f, 0.21f));
        bank.SwitchCues[(SoundNames.Debuff, SoundNames.Burning)] = studio.Effect(
            "burning", 0.24f, Whoosh.Sweep(400, 1600, 0.25f), Puff.Sweep(3000, 2200, 0.03f, 0.14f), Puff.Sweep(3400, 2400, 0.03f, 0.24f));
        bank.SwitchCues[(SoundNames.Debuff, SoundNames.Chilled)] = studio.Effect(
            "chilled", 0.2f, Clink.Play("B6 G6 E6 B5", 0.05f), Whoosh.Sweep(2600, 1200, 0.22f, gain: 0.5f));
    }

    /// <summary>Traps keep working for as long as their section does, so their sounds are quiet and rationed.</summary>
    public static ObstacleSoundConfig[] Obstacles(Studio studio)
    {
        // MinGap does the rationing: repeats of one event are kept at least 0.35 apart, and the
        // small pitch spread makes them less alike.
        AudioEventRef Rationed(string name, float volume, params Note[][] layers) =>
            studio.Event(
                name, new SoundAction.Play(Synth.Clip(name, room: 0, layers)) { Volume = volume, PitchSpread = 0.5f, MinGap = 0.35f });

        // This and settle are made once and shared between the traps, so traps of different types
        // also share their gap.
        var arm = Rationed("trap_arm", 0.08f, Knock.Play("D5 G5", 0.06f));
        var settle = Rationed("trap_settle", 0.06f, Knock.Play("G4 D4", 0.07f));
        // A trap without a charge sound falls back to arm; the laser and the mine bring their own.
        // Settle stands for both deactivation and discharge.
        ObstacleSoundConfig Trap(MapItemType type, AudioEventRef activate, AudioEventRef? charge = null) =>
            new() { type = type, activateSound = activate, chargeSound = charge ?? arm, deactivateSound = settle, dischargeSound = settle };

        // Activation volumes run from 0.09 for the saw to 0.42 for the mine's blast, which its
        // three charging beeps announce.
        return
        [
            Trap(
                MapItemType.Lazer,
                Rationed("lazer", 0.13f, Zap.Sweep(900, 500, 0.25f)),
                Rationed("lazer_charge", 0.06f, Ghost.Sweep(300, 900, 0.4f))),
            Trap(
                MapItemType.Mine,
                Rationed("mine", 0.42f, Blast.Sweep(900, 140, 0.35f), Thump.Sweep(130, 40, 0.25f)),
                Rationed("mine_beep", 0.14f, Pop.Play("B5 B5 B5", 0.1f))),
            Trap(MapItemType.Saw, Rationed("saw", 0.09f, Growl.Sweep(260, 520, 0.35f), Whoosh.Sweep(1800, 3000, 0.3f, gain: 0.5f))),
            Trap(MapItemType.SpikeDynamic, Rationed("spikes", 0.11f, Puff.Sweep(2200, 4200, 0.07f), Clink.Play("D6", 0.05f, 0.04f, 0.5f))),
            Trap(MapItemType.Trap, Rationed("trap_snap", 0.3f, Clink.Play("A4 D#5", 0.02f), Knock.Sweep(500, 350, 0.06f))),
        ];
    }

    /// <summary>Semitones from the recorded voice.</summary>
    private static float Voice(HeroName hero) => hero switch
    {
        HeroName.Auriel => 3,
        HeroName.Mari => 5,
        HeroName.Ignis => 1,
        HeroName.Hodari => -3,
        HeroName.Pirate => -5,
        _ => -7,
    };
}
