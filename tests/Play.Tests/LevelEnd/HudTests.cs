/*
 * Checks what is drawn over a battle: floating hit texts, the banner of a new ability, the
 * progress and health bars, and the ability buttons. A new instance is made for each test, so the
 * constructor gives each one its own battle in the first level with the offered ability taken.
 * Most tests publish battle events directly instead of fighting for them, then step the game and
 * read the texts, rectangles and opacity on screen. Layout follows a frame later, so a step comes
 * between a change and its check.
 */
using AbilitySystemNextGen;
using Combat;
using Engine.Audio;
using Tolmar.Battle;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using Tools.ObjectPool;
using UI;

namespace Tests.LevelEndTests;

public sealed class HudTests : IDisposable
{
    private readonly Play game = Play.InHub();

    public HudTests()
    {
        game.StartLevel(0);
        // The offer has to be answered before the battle goes on; the ability taken is also the
        // one the banner test picks up.
        game.TakeOfferedAbility();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hits_of_one_moment_merge_by_kind_and_their_texts_go_back_to_the_pool()
    {
        var target = game.Hero.Node.Require<IAbilityOwner>();
        var battle = Runtime.EventService.Battle;
        // All hits and misses are published without a step between them, so they fall into one
        // moment.
        foreach (var (damage, isCritical) in new[] { (5, false), (7, false), (40, true) })
        {
            battle.PlayerHit.Publish(new HitData(null, null, target, new Hit(default) { [Element.Fire] = damage, IsCritical = isCritical }));
            battle.MissPlayer.Publish(new HitData(null, null, target, null));
        }

        game.Step(10);
        // The plain hits add up, 5 + 7 = 12, the critical one stays apart, and three misses become
        // one word. Sorting makes the order in the tree irrelevant.
        Assert.Equal(["-12", "-40!", "MISS"], FloatingTexts().Order(StringComparer.Ordinal));

        game.Run(2);
        Assert.Empty(FloatingTexts());
    }

    [Fact]
    public void Hits_that_land_together_rise_clear_of_the_heros_health_number()
    {
        var target = game.Hero.Node.Require<IAbilityOwner>();
        // The health number is the one text made of digits alone. Single fails the test if there
        // is no such text or more than one.
        var health = game.Hero.Node.GetInChildren<CharacterUI>()!.Node.Subtree()
            .Select(node => node.Get<UiText>()).OfType<UiText>().Single(text => text.Text.Length > 0 && text.Text.All(char.IsAsciiDigit));
        foreach (var (damage, isCritical) in new[] { (5, false), (7, false), (40, true), (90, true) })
        {
            // Two elements in each hit bring more texts up at once, which crowds the space around
            // the number.
            var hit = new Hit(default) { [Element.Fire] = damage, [Element.Ice] = damage, IsCritical = isCritical };
            Runtime.EventService.Battle.PlayerHit.Publish(new HitData(null, null, target, hit));
        }

        var seen = 0;
        for (var look = 0; look < 30; look++, game.Step(2))
        {
            // Texts that have almost faded are left out, since they no longer hide anything.
            var shown = game.Hero.Node.Subtree().Where(node => node.Name == "popup container")
                .Select(node => node.GetInChildren<UiText>()!).Where(text => UiGroup.AlphaOf(text.Node) > 0.3f).ToList();
            seen += shown.Count;
            Assert.DoesNotContain(shown, text => Inked.Area(text).Overlaps(Inked.Area(health)));
        }

        // Without this the overlap check would also pass if no text had appeared.
        Assert.True(seen > 20, "the hits showed");
    }

    [Fact]
    public void The_banner_of_a_new_ability_hangs_below_the_bars_and_keys_which_stay_in_sight_and_waits_hidden_while_a_popup_is_up()
    {
        var ability = game.Hero.Node.Require<Player.PlayerAttack>().abilities[^1];
        Runtime.OnBattle.ActiveAbilityExecutor.Pickup(ability);
        var progress = game.WaitFor<LevelProgressView>();
        // Turned on by hand so that the wave count takes up its room and is checked along with the
        // rest.
        progress.waveInfoContainer.Node.Active = true;
        game.Run(1);

        var banner = game.WaitFor<ActiveAbilityExecutor>().Node;
        var area = banner.Rect.ScreenArea;
        var pause = game.WaitFor<PauseActivator>().Node.Find("Pause")!.Rect.ScreenArea;
        var keys = game.WaitFor<UI.UIElements.ResourceKeySlot>().Node.Rect.ScreenArea;
        var (bar, flag, waves) = (progress.Node.Rect.ScreenArea, progress.m_handle.Rect.ScreenArea, progress.waveInfoContainer.ScreenArea);
        Assert.Equal((1f, 1f), (UiGroup.AlphaOf(banner), UiGroup.AlphaOf(progress.Node)));
        Assert.DoesNotContain(new[] { pause, bar, flag, waves, keys }, area.Overlaps);
        // Heights count from the bottom of the screen, so the banner's lower edge must lie in the
        // top quarter.
        Assert.True(area.Y > Screen.Height * 0.75f, $"the banner reaches {Screen.Height - area.Y:0} down into the room");

        game.PressKey(InputKey.Escape);
        game.WaitForText("Paused");
        game.Step();
        Assert.Equal(0, UiGroup.AlphaOf(banner));

        game.Tap("Continue");
        game.WaitUntil(() => Time.Scale == 1);
        game.Step();
        Assert.Equal(1, UiGroup.AlphaOf(banner));

        // The boss's bar is shown without a boss; after one step the banner must have moved out of
        // its way.
        var bossBar = game.WaitFor<Level.BossLevel>().linkUI;
        bossBar.Active = true;
        game.Step();
        Assert.False(banner.Rect.ScreenArea.Overlaps(bossBar.Rect.ScreenArea), "the banner covers the boss's bar");
        bossBar.Active = false;
        // By now the banner has run its time, and the progress bar must not have faded with it.
        game.Run(6);
        Assert.Equal((0f, 1f), (UiGroup.AlphaOf(banner), UiGroup.AlphaOf(progress.Node)));
    }

    [Fact]
    public void The_flag_rides_the_progress_bar_clear_of_the_room_count()
    {
        var progress = game.WaitFor<LevelProgressView>();
        // Places the flag by its anchors at each twentieth of the bar, so that the whole ride is
        // covered without fighting through the level.
        for (var share = 0f; share <= 1; share += 0.05f)
        {
            (progress.m_handleRect.AnchorMin, progress.m_handleRect.AnchorMax) = (new Vector2(share, 0), new Vector2(share, 1));
            game.Step();
            Assert.False(progress.m_handle.Rect.ScreenArea.Overlaps(progress.m_currentSecrionNumberRect.ScreenArea), $"the flag covers the count at {share:P0}");
        }
    }

    [Fact]
    public void An_ability_button_fires_once_per_cooldown_and_a_new_room_makes_it_ready()
    {
        // A copy is changed, so the shared settings keep their own cooldown.
        var ability = Runtime.ConstantGameSettings.runtimeAbilities.unbreakableRevive.Copy();
        // The fraction shows that the seconds are rounded down: a little under 60.7 reads "60s",
        // where rounding to the nearest would read 61.
        ability.activeAbilityCooldown = 60.7f;
        var fired = Ring.Record(Runtime.EventService.Battle.AbilityEnchantmentApplyPlayer);
        // The first slot is open and holds the ability, the second is closed until level 5, and
        // the third gets no entry and must stay hidden.
        Runtime.EventService.Battle.ActiveAbilityChanged.Publish([new(0, true, ability, 3), new(5, false, null, 0)]);
        var slots = game.WaitFor<AbilityPanel>().slots;

        game.Tap(slots[0]);
        // Pressed directly during the cooldown, and then the closed slot as well; neither may add
        // to the single firing expected below.
        slots[0].HandlePress();
        slots[1].HandlePress();
        game.Step(2);
        Assert.True(game.Sees("60s") && game.Sees("lvl 5") && !slots[2].Node.Active);
        Assert.Single(fired, applied => applied.id == ability.id);

        game.FightToSection(1);
        game.Step(2);
        Assert.True(slots[0].stateActive.Active);
    }

    [Fact]
    public void The_gears_skill_that_is_fired_by_hand_gets_a_button_and_an_empty_slot_counts_nothing()
    {
        var weapon = game.Hero.Character.Equipments.First(item => item.Type == EquipmentType.Weapon).Meta;
        var skill = (AbilityNextGen)Runtime.ConstantGameSettings.runtimeAbilities.unbreakableRevive.Copy();
        (skill.canBeActiveAbility, skill.activeAbilityCooldown) = (true, 30);
        var (kept, fired) = (weapon.abilities, Ring.Record(Runtime.EventService.Battle.AbilityEnchantmentApplyPlayer));
        try
        {
            weapon.abilities = [.. kept, skill];
            // The hero takes its abilities from its gear in Setup, so it is set up again after the
            // weapon has changed.
            game.Hero.Setup(game.Hero.Character);
            var slots = game.WaitFor<AbilityPanel>().slots;
            game.Step(2);
            Assert.Equal((true, true, false, false), (slots[0].Node.Active, slots[0].stateActive.Active, slots[0].availableCountContainer[0].Active, slots[1].Node.Active));
            // A skill fired by hand must not also join the abilities that work on their own
            // attacks.
            Assert.DoesNotContain(game.Hero.Node.Require<Player.PlayerAttack>().abilities, ability => ability.id == skill.id);

            game.Tap(slots[0]);
            Assert.Single(fired, applied => applied.id == skill.id);

            // An open slot with no ability in it: it shows as inactive and hides its count.
            Runtime.EventService.Battle.ActiveAbilityChanged.Publish([new(0, true, null, 0)]);
            Assert.Equal((true, false), (slots[0].stateInactive.Active, slots[0].availableCountContainer[0].Active));
        }
        finally
        {
            // The skill was added to the item's own Meta and not to a copy, so the list is put
            // back even when a check fails.
            weapon.abilities = kept;
        }
    }

    [Fact]
    public void The_hub_keeps_nothing_of_a_battle_and_the_next_battle_doubles_nothing()
    {
        // Measured in the first battle and compared after the second starts: a listener left over
        // from the first would double the texts or the sounds.
        var first = AnswerToAHit();
        game.MakeHeroImmortal();
        game.FightToSection(2);
        // Quits only while more than two pools have objects in use, so that there is something to
        // clean up.
        game.FightUntil(() => Runtime.Context.GetPools().Values.Count(IsBusy) > 2);
        game.Flow.DoQuitLevel();
        game.Tap("Collect");
        game.WaitUntil(() => game.SceneName == "Main" && !game.IsLoading);
        game.Run(1);

        Assert.DoesNotContain(Runtime.Context.GetPools(), pool => IsBusy(pool.Value));
        Assert.DoesNotContain(Scenes.FindAll<Particles>(), effect => effect.Count > 0);
        Assert.Equal(["menu_music"], AudioSystem.Mixer.Playing);
        game.StartLevel(0);
        game.TakeOfferedAbility();
        Assert.Equal((1, 1), first);
        Assert.Equal(first, AnswerToAHit());

        // A pool with fewer objects available than it holds still has some lent out.
        static bool IsBusy(Pool pool) => pool.Available < pool.Length;

        (int Texts, int Sounds) AnswerToAHit()
        {
            var sounds = 0;
            AudioSystem.Posted += (name, _) => sounds += name.StartsWith("hero_hit", StringComparison.Ordinal) ? 1 : 0;
            game.Hero.Node.Require<IAbilityOwner>().TakeDamage(null, null, new DamageValue(77, Element.None));
            game.Step(12);
            return (game.VisibleTexts().Count(text => text is ['-', _, ..]), sounds);
        }
    }

    [Fact]
    public void A_health_bar_drops_at_once_trails_after_and_keeps_its_lowest_share()
    {
        var (health, trail) = (new Node().Add<UiSlider>(), new Node().Add<UiSlider>());
        var bar = Node.Spawn("bar").Add(new HealthBarComponent { hpSlider = health, whiteSlider = trail, minKoef = 0.1f });
        bar.Init(200);

        bar.DecreaseHealth(500);
        game.Run(0.1f);
        // Damage of 500 against 200 health would empty the bar, but the lowest share of 0.1 holds
        // it at 20.
        Assert.Equal(20, health.Value);
        // A tenth of a second in, the trailing bar has left 200 and not yet reached 20.
        Assert.InRange(trail.Value, 21, 199);

        game.Run(0.5f);
        Assert.Equal(20, trail.Value);
    }

    /// <summary>
    /// Looks under the hero alone, so a text that has gone back to its pool is no longer counted.
    /// </summary>
    private IEnumerable<string> FloatingTexts() =>
        game.Hero.Node.Subtree().Where(node => node.Name == "popup container").Select(node => node.GetInChildren<UiText>()!.Text);
}
