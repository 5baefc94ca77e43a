/*
 * Stages short fights in a simulated ring and checks how the hero moves, shoots, takes damage,
 * heals, carries statuses and picks up abilities. Each test builds its own Ring from an enemy name
 * and sometimes a text map, changes stats or components by hand, then lets game time pass with
 * Step, Run, WaitUntil or a held key before it compares. Ring.Record gives a list that fills as
 * events are raised, so it is called before the action it is meant to catch. The ring is disposed
 * when the test ends, and no state is kept in the class.
 */
using AbilitySystemNextGen;
using Combat;
using Content.Abilities;
using Engine.Collision;
using Enemy;
using Tolmar.Domain;
using UI;

namespace Tests.FightingTests;

public class HeroTests
{
    [Fact]
    public void KeysMoveTheHeroFasterAlongTheArenaThanAcrossIt()
    {
        using var ring = new Ring("Scarecrow");
        // Measures from wherever the hero stands when the key goes down, so the second walk can
        // start where the first one ended.
        float Walk(InputKey key)
        {
            var from = ring.Hero.Node.Position;
            ring.Game.PressKey(key, hold: 0.5f);
            ring.Game.Step(2);
            return Vector3.Distance(from, ring.Hero.Node.Position);
        }

        var across = Walk(InputKey.Right);
        // Running speed is 0.8 of Speed and the key is down for half a second: a Speed of 5 gives
        // 5 * 0.8 * 0.5 = 2 units sideways, and then about 2.82 upwards.
        Assert.Equal(ring.Hero.PlayerMovement.Speed * 0.8f * 0.5f, across, 0.2);
        Assert.Equal(1.41, Walk(InputKey.Up) / across, 0.02);
    }

    [Theory]
    [InlineData(-0.4f, true)]
    [InlineData(0, false)]
    public void RunningUpItSlipsPastTheCornerOfABoxItClipsButStopsAtItsMiddle(float fromMiddle, bool passes)
    {
        // The map may hold just one box, because Single below throws unless exactly one box
        // collider lies on the LevelWall layer.
        using var ring = new Ring("Scarecrow", ".........1.\n...........\n...........\n......#....\n...........\n.....@.....");
        var box = Scenes.FindAll<BoxCollider>().Single(collider => collider.Node.Layer == Layers.Index("LevelWall")).Shape;
        var mover = ring.Hero.Node.Require<CharacterMover>();
        // The hero is placed, not walked, so the mover is off while the position is overwritten.
        // It has to be on again before the key press, which moves the hero through it.
        mover.Enabled = false;
        // Extents are half sizes, so fromMiddle is a share of the full width: -0.4 puts the hero
        // 0.8 of a half width left of the centre, still in front of the box but near its corner.
        ring.Hero.Node.Position = ring.Hero.Node.Position with { X = box.Center.X + (fromMiddle * 2 * box.Extents.X) };
        mover.Enabled = true;

        ring.Game.PressKey(InputKey.Up, hold: 1.5f);

        var hero = ring.Hero.Node.Position;
        Assert.Equal(passes, hero.Z > box.Center.Z + box.Extents.Z);
        // Matters only in the blocked case: the hero must have come within its own radius and 0.05
        // of the near face, or a hero that never set off would pass as one stopped by the box.
        Assert.True(passes || hero.Z > box.Center.Z - box.Extents.Z - mover.Radius - 0.05f, $"Stopped short at {hero}");
    }

    [Fact]
    public void TheStickComesToThePressAndGoesBackAndAnyDragIsFullSpeed()
    {
        using var ring = new Ring("Scarecrow");
        var stick = Scenes.Find<Joystick>()!.Node.Rect;
        var rest = stick.ScreenArea.Center;
        var thumb = new Vector2(300, 900);

        ring.Game.Press(thumb);
        // A drag of a single unit is enough to expect full running speed below, so the length of
        // the drag does not scale the speed.
        Input.FeedPointer(thumb + Vector2.UnitX);
        ring.Game.Step(3);
        Assert.True(Vector2.Distance(thumb, stick.ScreenArea.Center) < 1);
        Assert.Equal(ring.Hero.PlayerMovement.Speed * 0.8f, ring.Hero.PlayerMovement.moveSpeed, 0.001);

        ring.Game.Release();
        ring.Game.Step(2);
        Assert.True(Vector2.Distance(rest, stick.ScreenArea.Center) < 1);
        Assert.Equal(0, ring.Hero.PlayerMovement.moveSpeed);
    }

    [Fact]
    public void StandingStillItShootsTheNearestVisibleEnemyOnceAPeriod()
    {
        // The nearer enemy stands right behind the box, two rows from the hero, while the open one
        // is in the far left corner. Picking by distance alone would therefore choose the wrong
        // target. The two are told apart by X, so the visible one must stay leftmost.
        using var ring = new Ring("Scarecrow", """
            1..........
            ...........
            .....1.....
            .....#.....
            .....@.....
            """);
        var (visible, hidden) = (ring.Enemies.MinBy(enemy => enemy.Node.Position.X)!, ring.Enemies.MaxBy(enemy => enemy.Node.Position.X)!);
        // Both the current and the default health are raised, so the target outlives all eleven
        // shots and the hero has no cause to switch.
        visible.CurrentStats.health = visible.DefaultStats.health = 100_000;
        var shots = new List<float>();
        ring.Hero.PlayerAttack.onAttack += _ => shots.Add(Time.Elapsed);

        ring.Hero.PlayerAttack.AllowAttack();
        ring.Game.WaitUntil(() => shots.Count == 11);

        // Eleven shots enclose ten periods: at 2 attacks per second the first and the last lie 5
        // seconds apart.
        Assert.Equal(10 / ring.Hero.Stats.CurrentStats.attackPerSecond, shots[^1] - shots[0], 0.05);
        Assert.True(visible.CurrentStats.health < 100_000);
        Assert.True(visible.Node.GetInChildren<EnemySelectedIndicator>()!.IsShown);
        Assert.False(hidden.Node.GetInChildren<EnemySelectedIndicator>()!.IsShown);
    }

    [Fact]
    public void ABoxStopsItsShotsAtALoneEnemyBehindIt()
    {
        using var ring = new Ring("Scarecrow", ".....1.....\n.....#.....\n...........\n.....@.....");
        var (hits, bumps) = (Ring.Record(Ring.Events.EnemyHit), Ring.Record(Ring.Events.BulletCollision));

        ring.Hero.PlayerAttack.AllowAttack();
        // Waits for three shots to end on the box, so that the empty list of hits says something.
        // Without this wait it would be empty simply because nothing had been fired yet.
        ring.Game.WaitUntil(() => bumps.Count == 3);

        Assert.Empty(hits);
    }

    [Fact]
    public void MovingCancelsTheWindUpAndStepsBetweenShotsGainNoTime()
    {
        using var ring = new Ring("Oakheart");
        ring.Order(new Engine.Behaviours.WaitTask(0));
        var attack = ring.Hero.PlayerAttack;
        var (shots, cancels) = (new List<float>(), 0);
        attack.onAttack += _ => shots.Add(Time.Elapsed);
        attack.onCancelAttack += () => cancels++;

        attack.AllowAttack();
        ring.Game.WaitUntil(() => attack.isInAttackAnimation);
        // The key goes down after the wind-up has begun but before a shot leaves, so the run must
        // cost that shot: none fired, one cancel.
        ring.Game.PressKey(InputKey.Left, hold: 0.3f);
        Assert.Equal((0, 1), (shots.Count, cancels));

        ring.Game.WaitUntil(() => shots.Count == 1);
        ring.Game.PressKey(InputKey.Right, hold: 0.05f);
        ring.Game.WaitUntil(() => shots.Count == 2);
        // Only a lower bound, since the step may delay the second shot but must not hasten it: at
        // 2 attacks per second the gap is at least 0.5 seconds.
        Assert.True(shots[1] - shots[0] >= 1 / ring.Hero.Stats.CurrentStats.attackPerSecond);
    }

    [Fact]
    public void DeathTakesControlAndBarsAwayEvenWhenAStunEndsLaterAndRevivalRestoresThem()
    {
        using var ring = new Ring("Scarecrow");
        var bar = ring.Hero.Node.GetInChildren<HealthBarComponent>()!.Node;
        var (deltas, deaths) = (Ring.Record(Ring.Events.PlayerHPDelta), Ring.Record(Ring.Events.GenericDiePlayer));
        var health = ring.Hero.Stats.CurrentStats.health;
        ring.Hero.PlayerAttack.AllowAttack();

        // The stun begins before the deadly hit and ends after it, because the end of a stun could
        // otherwise hand control back to a dead hero.
        ring.HeroOwner.Stunned = true;
        ring.HeroOwner.TakeDamage(null, null, DamageValue.Fixed(health + 10, Element.Fire));
        ring.HeroOwner.TakeDamage(null, null, DamageValue.Fixed(5, Element.Fire));
        ring.HeroOwner.Stunned = false;
        // A reported change is limited to the health that was left: with 500 health, a hit of 510
        // reports -500 and the next one on the dead hero reports 0. The second hit must not
        // announce another death either.
        Assert.Equal([-health, 0], deltas.Select(change => change.delta));
        Assert.Single(deaths);
        Assert.False(ring.Hero.Enabled || ring.Hero.PlayerAttack.allowAttack || bar.Active);

        ring.Hero.Resurrect();
        Assert.Equal(health, ring.Hero.Stats.CurrentStats.health);
        Assert.True(ring.Hero.Enabled && ring.Hero.PlayerAttack.allowAttack && bar.Active);
    }

    [Fact]
    public void ACriticalShakesTheCameraAndADodgeChangesNothing()
    {
        using var ring = new Ring("Scarecrow");
        var (shakes, misses) = (Ring.Record(Ring.Events.CameraShake), Ring.Record(Ring.Events.MissPlayer));
        // A chance of 1 makes both outcomes certain. Both are the hero's own stats: the critical
        // applies when it strikes the enemy, the miss when the enemy strikes it.
        var (shot, blow) = (Cast.Shot("Shot", ShotLook.Harm, speed: 1), new DamageValue(1, Tolmar.Battle.AttackType.Default, Element.None));
        (ring.Hero.Stats.CurrentStats.criticalChance, ring.Hero.Stats.CurrentStats.missChance) = (1, 1);

        ring.EnemyOwner.TakeDamage(shot, ring.HeroOwner, blow);
        ring.HeroOwner.TakeDamage(shot, ring.EnemyOwner, blow);
        ring.Game.Step(2);

        Assert.Equal((1, 1), (shakes.Count, misses.Count));
        // The shake shows as a gap between the main camera and the node of the ArenaCamera, which
        // are compared after two steps.
        Assert.NotEqual(Scenes.Find<Environment.Arena.ArenaCamera>()!.Node.Position, Camera.Main!.Node.Position);
        Assert.Equal(ring.Hero.Stats.DefaultStats.health, ring.Hero.Stats.CurrentStats.health);
    }

    [Fact]
    public void ShowingDuringAFadeOutLeavesTheHeroVisible()
    {
        using var ring = new Ring("Scarecrow");
        var skin = ring.Hero.Node.GetInChildren<SkinView>()!;

        ring.HeroOwner.Hidden = true;
        ring.Game.Run(0.15f);
        // Makes sure the fade is really under way. If it had already ended, or not begun, showing
        // the hero again would not test an interrupted fade.
        Assert.InRange(skin.Alpha, 0.2f, 0.8f);
        ring.HeroOwner.Hidden = false;
        ring.Game.Run(0.5f);
        Assert.Equal((true, 1), (skin.Enabled, skin.Alpha));

        // A fade left alone must still end with the skin switched off, so the interruption above
        // has not disabled hiding for good.
        ring.HeroOwner.Hidden = true;
        ring.Game.Run(0.5f);
        Assert.False(skin.Enabled);
    }

    [Fact]
    public void HealingIsCappedButAPercentageIsAnnouncedWhole()
    {
        using var ring = new Ring("Scarecrow");
        var heals = Ring.Record(Ring.Events.HealPlayer);
        var full = ring.Hero.Stats.DefaultStats.health;
        ring.Hero.Stats.CurrentStats.health = full - 10;

        ring.HeroOwner.Heal(50);
        ring.HeroOwner.Heal(50);
        ring.HeroOwner.HealPercent(50);

        // Three calls leave two entries. With a full health of 600, the first heal is cut from 50
        // to 10, the second finds nothing to heal and is not announced, and the percentage reports
        // 300 although the hero is already full.
        Assert.Equal([10, full / 2], heals.Select(heal => heal.value));
        Assert.Equal(full, ring.Hero.Stats.CurrentStats.health);
    }

    [Fact]
    public void DamageFiltersRunInOrderAndMayChangeTheListMidHit()
    {
        using var ring = new Ring("Scarecrow");
        var order = new List<int>();
        ring.HeroOwner.AddDamageMiddleware(hit =>
        {
            order.Add(1);
            // Set while the filters are running. The hit in progress still counts, and the flag
            // takes effect from the next hit on, yet both filters run for both hits.
            ring.HeroOwner.Unbreakable = true;
            return hit;
        });
        ring.HeroOwner.AddDamageMiddleware(hit =>
        {
            order.Add(2);
            return hit;
        });

        Assert.IsType<DamageResultSome>(ring.HeroOwner.TakeDamage(null, null, DamageValue.Fixed(1, Element.None)));
        Assert.IsType<DamageResultNone>(ring.HeroOwner.TakeDamage(null, null, DamageValue.Fixed(1, Element.None)));
        Assert.Equal([1, 2, 1, 2], order);
    }

    /// <summary>
    /// The rows end the first two collected releases in either order, so the outcome cannot depend
    /// on which application came first. The cancel event must come once, with the last release.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void AnEnchantmentStaysCountedUntilItsLastApplicationEnds(int endsFirst, int endsLast)
    {
        using var ring = new Ring("Scarecrow");
        var hero = ring.Hero.Node.Require<PlayerAbilityEnemy>();
        var cancels = Ring.Record(Ring.Events.AbilityEnchantmentCancelPlayer);
        var releases = new List<Action>();
        var (weak, strong) = (Statuses.Burn(), Statuses.Burn());
        (weak.Name, strong.Name) = ("Weak", "Strong");

        // Both statuses come from Statuses.Burn and differ in name only. While the first is on,
        // the second is refused unless it is forced.
        Assert.True(hero.ApplyEnchantment(weak, force: false, () => { }, releases.Add));
        Assert.False(hero.ApplyEnchantment(strong, force: false, () => { }, releases.Add));
        Assert.True(hero.ApplyEnchantment(strong, force: true, () => { }, releases.Add));
        hero.ApplyEnchantment(weak, force: true, () => { }, releases.Add);
        hero.ApplyEnchantment(strong, force: true, () => { }, releases.Add);

        releases[3]();
        Assert.Equal(2, hero.enchantments[weak]);

        releases[2]();
        releases[endsFirst]();
        Assert.Equal(1, hero.enchantments[weak]);
        Assert.Empty(cancels);

        releases[endsLast]();
        Assert.False(hero.EnchantmentAlreadyApplied(weak));
        Assert.Single(cancels);
    }

    [Fact]
    public void TheLatestAttackWinsAndOnlyLaterAdditionsChangeItsCopy()
    {
        using var ring = new Ring("Scarecrow");
        var attack = ring.Hero.PlayerAttack;
        var shot = Cast.Shot("NewShot", ShotLook.Harm, speed: 10);
        // Picked up before the new attack, so its flag must not reach the copy, whereas the
        // addition picked up after the attack must.
        attack.PickupAbility(Cast.Addition("Earlier", new() { disableDestroyAfterCollision = true }));
        attack.PickupAbility(shot);
        attack.PickupAbility(Cast.Addition("Later", new() { bounceFromObstacles = true }));
        attack.PickupAbility(Cast.Blast("Once", radius: 1));
        ring.Game.Step(2);

        var copy = Assert.IsType<AbilityNextGen>(attack.AttackAbility);
        Assert.Equal(("NewShot", true, false), (copy.id, copy.bullet.bounceFromObstacles, copy.bullet.disableDestroyAfterCollision));
        // The addition changes the hero's copy only. The picked-up ability itself stays as it was,
        // so it can be handed out again unchanged.
        Assert.False(shot.bullet.bounceFromObstacles);
        // Looks at the end of the list, so it does not matter what the hero starts with. The blast
        // was picked up last and is absent, so it is not kept among the abilities.
        Assert.Equal(["Earlier", "NewShot", "Later"], attack.abilities.Select(ability => ability.id).TakeLast(3));
    }
}
