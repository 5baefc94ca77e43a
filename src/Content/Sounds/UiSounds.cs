/*
 * Records the sounds of the menus, rewards and chests and hands them back in one UISoundConfig.
 * Record makes an empty config and passes it with the studio through one method per group of
 * sounds, and each method fills in its own fields. A sound is layered from note arrays that
 * instruments make, either as tunes (Play) or as glides between two frequencies (Sweep). Some
 * fields reuse or repitch events that are already in the config, so the order of assignments
 * matters within a method and between methods.
 */
using Environment.Sounds;
using static Content.Sounds.Patches;

namespace Content.Sounds;

/// <summary>The sounds of the screens. Everything with a pitch is in C major, so that sounds agree with each other and the hub's tune.</summary>
internal static class UiSounds
{
    public static UISoundConfig Record(Studio studio)
    {
        var ui = new UISoundConfig();
        // These calls share state only through ui. Cards must come after Currencies and Chests,
        // because it copies coinCollectBuy and chestDrop, which would still be unset if it ran
        // earlier.
        Controls(studio, ui);
        Jingles(studio, ui);
        Currencies(studio, ui);
        Gear(studio, ui);
        Wheels(studio, ui);
        Chests(studio, ui);
        Cards(studio, ui);
        return ui;
    }

    private static void Controls(Studio studio, UISoundConfig ui)
    {
        ui.defaultTap = studio.Effect("tap", 0.3f, Pop.Sweep(520, 820, 0.06f), Knock.Sweep(1100, 1000, 0.02f, gain: 0.3f));
        ui.defaultPopupOpen = studio.Effect("popup", 0.26f, Whoosh.Sweep(500, 1900, 0.14f, gain: 0.7f), Pop.Sweep(330, 700, 0.1f, 0.07f));
        ui.buttonAppears = studio.Effect("appear", 0.22f, Pop.Sweep(380, 980, 0.09f));
        ui.scroll = studio.Effect("scroll", 0.14f, Knock.Sweep(1300, 1250, 0.03f));
        // The number after the notes is the time from one note's start to the next, so G5, C6 and
        // E6 start at 0, 0.055 and 0.11.
        ui.collectButtonTap = studio.Chime("collect", 0.32f, Marimba.Play("G5 C6 E6", 0.055f));
        ui.worldSwipe = studio.Effect("swipe", 0.2f, Whoosh.Sweep(1800, 600, 0.2f));
        ui.worldSelect = studio.Chime("world_select", 0.32f, Harp.Play("C5 G5 C6", 0.07f));
        ui.hardModeEnable = studio.Chime("hard_mode", 0.34f, Brass.Play("A3 E4 Eb4", 0.13f), Thump.Sweep(120, 50, 0.2f));
        ui.normalModeEnable = studio.Chime("normal_mode", 0.28f, Flute.Play("E5 G5 C6", 0.09f));
        ui.countDown = studio.Chime("count_down", 0.26f, Marimba.Play("A5", 0.12f));
        // The loop is 1 long with knocks at 0 and 0.5, so the beat stays even across the seam. A
        // new length needs the second knock moved to its half.
        ui.tickingLoop = studio.Loop(
            "ticking", 0.16f, 1, SoundBus.Effects, Knock.Sweep(1200, 1200, 0.05f), Knock.Sweep(900, 900, 0.05f, 0.5f));
        // A stop event is made from the event that it ends, so the loop has to be recorded first.
        // The same holds for the other loop and stop pairs here.
        ui.tickingLoopStop = studio.Stop(ui.tickingLoop);
    }

    private static void Jingles(Studio studio, UISoundConfig ui)
    {
        // The four brass notes start at 0, 0.13, 0.26 and 0.39, and E5 follows at 0.65 after a
        // short gap. A step of 0 makes the next brass notes one chord at 0.8, where the bells and
        // the thump join in. Move these times together.
        ui.jingleVictory = studio.Chime(
            "victory",
            0.5f,
            Brass.Play("G4 C5 E5 G5", 0.13f),
            Brass.Play("E5", 0.13f, at: 0.65f),
            Brass.Play("C4 E5 G5 C6", 0, at: 0.8f, gain: 0.55f, hold: 0.8f),
            Bell.Play("C6 E6 G6 C7", 0.08f, at: 0.8f, gain: 0.5f),
            Thump.Sweep(130, 50, 0.2f, 0.8f));
        // The reed steps down every 0.24, so its fifth note is due at 4 * 0.24 = 0.96, which is
        // where the long A4 starts. The string chord enters just before it, at 0.8.
        ui.jingleDefeat = studio.Chime(

                "defeat",
                0.4f,
                Reed.Play("E5 D5 C5 B4", 0.24f),
                Reed.Play("A4", 0.9f, at: 0.96f),
                Strings.Play("A2 E3 C4", 0, 0.8f, 0.5f, hold: 0.9f));
        // The harp's last note starts at 4 * 0.055 = 0.22, and the bell follows one step later, at
        // about 0.28.
        ui.newAbility = studio.Chime("new_ability", 0.38f, Harp.Play("C5 E5 G5 B5 D6", 0.055f), Bell.Play("G6", 0.3f, at: 0.28f, gain: 0.6f));
        ui.specialOfferBuy = studio.Chime("purchase", 0.4f, Clink.Play("E6 G6", 0.06f), Bell.Play("C6 E6 G6", 0.04f, at: 0.14f));
    }

    private static void Currencies(Studio studio, UISoundConfig ui)
    {
        ui.coinCollect = studio.Effect("coin", 0.22f, Clink.Play("B5 E6", 0.055f));
        ui.keyCollect = studio.Effect("key", 0.24f, Clink.Play("D6 A5 F6 D6", 0.04f));
        var coins = studio.Chime("coins", 0.3f, Clink.Play("C6 E6 D6 G6 E6 A6 G6 C7", 0.05f));
        var gems = studio.Chime("gems", 0.3f, Bell.Play("E6 B6 G6 D7", 0.07f));
        var keys = studio.Chime("keys", 0.3f, Clink.Play("D6 A5 F6 D6 A6", 0.06f), Knock.Sweep(600, 500, 0.05f));
        // One recorded event serves all the fields of a currency, so a change to it is heard at
        // the level's end, in stage rewards and on the roulette alike.
        ui.levelEndCoins = ui.coinCollectStageReward = ui.coinCollectBuy = ui.rouletteCoins = coins;
        ui.gemCollectStageReward = ui.gemCollectBuy = ui.rouletteGems = gems;
        ui.levelEndKeys = ui.keyCollectStageReward = ui.rouletteKeys = keys;
        // The length must equal the number of notes times their step, or the run would stumble at
        // the seam: 4 * 0.07 = 0.28 here, and 4 * 0.09 = 0.36 for the gems.
        ui.coinIncrement = studio.Loop("coin_count", 0.13f, 0.28f, SoundBus.Effects, Clink.Play("E6 G6 D6 G6", 0.07f));
        ui.coinIncrementStop = studio.Stop(ui.coinIncrement);
        ui.gemIncrement = studio.Loop("gem_count", 0.13f, 0.36f, SoundBus.Effects, Clink.Play("G6 B6 D7 B6", 0.09f));
        ui.gemIncrementStop = studio.Stop(ui.gemIncrement);
    }

    private static void Gear(Studio studio, UISoundConfig ui)
    {
        ui.chainMail = ui.inventoryChainMail =
            studio.Effect(
                "chain_mail",
                0.26f,
                Clink.Play("F5 A#5 G5 C#6", 0.028f, gain: 0.6f),
                Puff.Sweep(3200, 2400, 0.1f),
                Thump.Sweep(170, 110, 0.08f));
        ui.jewelryGear = studio.Chime("jewelry", 0.24f, Clink.Play("A6 E6 C7", 0.05f));
        ui.socksGear = studio.Effect("cloth", 0.2f, Whoosh.Sweep(900, 1500, 0.08f), Puff.Sweep(700, 500, 0.08f, 0.1f));
        ui.newItem = ui.inventoryNewItem = studio.Chime("new_item", 0.34f, Bell.Play("G5 C6 E6 G6", 0.08f));
        // Two clinks at 0 and 0.14 act as hammer blows, and the bells come in on the third beat,
        // at 0.28.
        ui.itemUpgrade = studio.Chime(

                "item_upgrade",
                0.38f,
                Clink.Play("C5 C5", 0.14f),
                Thump.Sweep(200, 110, 0.1f),
                Bell.Play("G5 C6 E6", 0.06f, at: 0.28f, gain: 0.7f));
        ui.upgrateButtonTap = studio.Chime("upgrade_tap", 0.3f, Pop.Sweep(400, 800, 0.08f), Marimba.Play("C6", 0.1f, at: 0.07f));
        // The sine glides up to 1050, close to the pitch of C6 (about 1047 Hz), so it ends on the
        // harp's top note.
        ui.levelUpgrade = studio.Chime("level_up", 0.34f, Harp.Play("C5 E5 G5 C6", 0.06f), Sine.Sweep(400, 1050, 0.22f, gain: 0.25f));
        // Both variants derive from levelUpgrade, so it must be set first. Counted in semitones,
        // -5 turns C E G into G B D and 5 turns it into F A C, which all stay within C major.
        ui.attackUpgrade = studio.Pitched(ui.levelUpgrade, -5);
        ui.healthUpgrade = studio.Pitched(ui.levelUpgrade, 5);
        // The harp's eighth note starts at 7 * 0.045 = 0.315, so the run is complete before the
        // brass chord and the bells answer at 0.38.
        ui.epicGearReward = studio.Chime(
            "epic_gear",
            0.48f,
            Harp.Play("C5 D5 E5 G5 A5 C6 D6 E6", 0.045f),
            Brass.Play("C4 G4 E5 C6", 0, at: 0.38f, gain: 0.45f, hold: 0.6f),
            Bell.Play("G6 C7 E6 G6", 0.11f, at: 0.38f, gain: 0.6f));
    }

    private static void Wheels(Studio studio, UISoundConfig ui)
    {
        // Twelve notes in threes, C E G, D F A, E G B and G B D, make four climbing chords; the
        // last note starts at 11 * 0.06 = 0.66.
        ui.abilitySpin = studio.Chime("ability_spin", 0.22f, Marimba.Play("C5 E5 G5 D5 F5 A5 E5 G5 B5 G5 B5 D6", 0.06f));
        ui.abilityClick = studio.Chime("ability_pick", 0.36f, Pop.Sweep(300, 600, 0.06f), Bell.Play("G5 D6", 0.07f, at: 0.03f));
        ui.rouletteSpawn = studio.Chime(
            "wheel_spawn", 0.3f, Harp.Play("G5 A5 C6 D6 E6 G6", 0.06f), Ghost.Play("C5 G5", 0, gain: 0.3f, hold: 0.5f));
        ui.rouletteAppear = studio.Chime("wheel_appear", 0.3f, Whoosh.Sweep(500, 2200, 0.2f), Bell.Play("E6", 0.2f, at: 0.18f));
        ui.rouletteDisappear = studio.Chime("wheel_leave", 0.24f, Harp.Play("G6 E6 D6 C6 G5", 0.05f));
        ui.rouletteSpin = studio.Effect("wheel_spin", 0.24f, Whoosh.Sweep(350, 1500, 0.4f));
        ui.rouletteSpinNext = studio.Effect("wheel_tick", 0.2f, Knock.Sweep(950, 880, 0.04f));
        ui.rouletteReceipts = studio.Chime("scrolls", 0.3f, Puff.Sweep(2600, 3400, 0.08f), Harp.Play("E5 A5 C6", 0.07f, at: 0.05f));
        ui.rouletteOther = studio.Chime("prize", 0.34f, Marimba.Play("C5 G5 E5 C6", 0.08f), Bell.Play("E6", 0.3f, at: 0.24f, gain: 0.6f));
    }

    private static void Chests(Studio studio, UISoundConfig ui)
    {
        // Chests share the latch, creak and rush of air and differ only in the bells, which grow
        // from three notes for wood to eight for epic. The bells start at 0.2, so the epic run's
        // last note falls at 0.2 + 7 * 0.065 = 0.655.
        AudioEventRef Open(string kind, string sparkle) => studio.Chime(
            $"chest_open_{kind}",
            0.44f,
            Knock.Sweep(420, 380, 0.05f),
            Reed.Sweep(150, 260, 0.14f, 0.05f, 0.25f),
            Whoosh.Sweep(600, 2600, 0.25f, 0.1f, 0.6f),
            Bell.Play(sparkle, 0.065f, at: 0.2f, gain: 0.7f));

        ui.chestOpen = ui.chestWoodOpen = Open("wood", "C5 E5 G5");
        ui.chestSilverAOpen = ui.chestSilverBOpen = Open("silver", "E5 G5 C6 E6");
        ui.chestGoldOpen = Open("gold", "C5 G5 C6 E6 G6");
        ui.chestEpicOpen = Open("epic", "C5 G5 C6 D6 E6 G6 A6 C7");

        // The spreads join three sounds into one layer for both drops: a thump and a knock
        // together at 0, then a weaker knock at 0.15 as the bounce.
        Note[] landing = [.. Thump.Sweep(150, 60, 0.16f), .. Knock.Sweep(320, 280, 0.06f), .. Knock.Sweep(360, 320, 0.05f, 0.15f, 0.35f)];
        ui.chestDrop = ui.chestWoodDrop = studio.Effect("chest_drop_wood", 0.42f, landing);
        // The step of 0.15 puts the second clink on the bounce in landing. The gold and epic drops
        // are lowered copies of this event, so they follow any change to it.
        ui.chestSilverADrop = ui.chestSilverBDrop = studio.Effect("chest_drop_metal", 0.42f, landing, Clink.Play("G5 D6", 0.15f, gain: 0.4f));
        ui.chestGoldDrop = studio.Pitched(ui.chestSilverADrop, -2);
        ui.chestEpicDrop = studio.Pitched(ui.chestSilverADrop, -4);

        ui.chestJump = ui.chestJumpModal = studio.Effect("chest_jump", 0.28f, Yelp.Sweep(170, 420, 0.13f), Knock.Sweep(400, 360, 0.04f));
        ui.configurationChestWindow = studio.Chime("congratulation", 0.4f, Brass.Play("G4 C5 E5", 0.1f), Bell.Play("C6 G6", 0.1f, at: 0.3f));
        // Eight notes at a step of 0.25 fill the length of 2 exactly, so the glow repeats without
        // a gap.
        ui.chestRewardsLoop = studio.Loop("chest_glow", 0.1f, 2, SoundBus.Effects, Bell.Play("C6 G6 E6 A6 D6 G6 E6 C7", 0.25f));
        ui.chestRewardsStop = studio.Stop(ui.chestRewardsLoop, fade: 0.4f);
    }

    private static void Cards(Studio studio, UISoundConfig ui)
    {
        ui.uiCard = ui.specialOfferCard = studio.Effect("card", 0.22f, Puff.Sweep(1800, 3200, 0.06f), Pop.Sweep(500, 700, 0.05f, 0.03f, 0.6f));
        ui.cardAppears = studio.Chime("card_appears", 0.32f, Whoosh.Sweep(900, 2800, 0.1f), Marimba.Play("E5 C6", 0.07f, at: 0.08f));
        ui.tokenHeroAppears = ui.specialOfferHero = studio.Chime(
            "hero_appears", 0.4f, Brass.Play("C5 G4 C5 G5", 0.1f), Thump.Sweep(140, 60, 0.15f));
        ui.chestToken = studio.Chime("token", 0.26f, Pan.Play("A5 E6", 0.07f));
        // The glide ends after 0.16 at 1320, about the pitch of E6, and the clink strikes that
        // same note at 0.17, as the token lands.
        ui.chestTokenToProgressBar = studio.Chime(
            "token_to_bar", 0.24f, Sine.Sweep(600, 1320, 0.16f, gain: 0.5f), Clink.Play("E6", 0.1f, at: 0.17f));
        // These two fields take over events from Currencies and Chests instead of recording new
        // ones.
        ui.specialOfferBag = ui.coinCollectBuy;
        ui.specialOfferChest = ui.chestDrop;
    }
}
