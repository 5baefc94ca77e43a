/*
 * Checks how a battle moves from room to room: gates, waves, ambushes, death and revive, the
 * result, bosses, hazards and thrown loot. Each test draws its rooms as text through TestLevel.Of.
 * EnterNextRoom leads to a later room and also stops the hero's fire, so that a test can kill
 * enemies or move nodes itself and then let game time run. Many asserts depend on how many seconds
 * were run before them.
 */
using Environment.Arena;
using Level;
using UI.Game;
using static Tests.BattleTests.TestLevel;

namespace Tests.BattleTests;

public sealed class LevelFlowTests
{
    private static Services.Battle Events => Runtime.EventService.Battle;

    [Fact]
    public void RoomsJoinWithoutGapsAndTheGateOpensAfterTheLastKillAndShutsBehindTheHero()
    {
        using var game = Of(Start, Target, Target);
        var rooms = game.Arena.GetAllSectionData();
        // Pairs each room with the next, so three rooms give two pairs, and the far edge of one
        // must meet the near edge of the other within 0.001.
        Assert.All(rooms.Zip(rooms.Skip(1)), pair => Assert.Equal(pair.First.bounds.Max.Z, pair.Second.bounds.Min.Z, 0.001f));
        game.EnterNextRoom();
        Assert.False(game.IsOpen(0));

        game.Shown()[0].Die();
        // The gate opens between 1.2 and 1.4 seconds after the kill, so a change to that delay
        // breaks one of the two checks.
        game.Run(1.2f);
        Assert.False(game.IsOpen(1));
        game.Run(0.2f);

        Assert.True(game.IsOpen(1));
        Assert.Equal(0, Camera.Main!.Node.Position.X, 0.001f);
    }

    [Fact]
    public void WavesComeOnKillsOrAfterFifteenSecondsAlsoInTheFirstRoom()
    {
        // Digits in the drawing give the wave an enemy belongs to, and the names between slashes
        // fill the waves in order, so this room has three waves of one Scarecrow.
        using var game = Of("start waves: Scarecrow / Scarecrow / Scarecrow\n.1...2...3.\n.....@.....", Target);
        game.HoldFire();
        Assert.True(game.Sees("1/3"));

        // At 14.5 seconds only wave 1 may stand. The counter falling back below 0.5 then marks the
        // start of wave 2, with no kill having happened.
        game.WaitUntil(() => game.Flow.lastWaveTimeAgo > 14.5f);
        Assert.Equal([1], game.Shown().Select(enemy => enemy.wave));
        game.WaitUntil(() => game.Flow.lastWaveTimeAgo < 0.5f);
        game.Step();
        Assert.True(game.Sees("2/3") && !game.Sees("1/3"), "the count moves on with the seconds, not when the wave has appeared");
        game.Run(2);
        Assert.Equal([1, 2], game.Arena.GetActiveWaveNumbers());

        // Killing both waves brings the third within 1.5 seconds, far short of the fifteen it
        // would take by time alone.
        Array.ForEach(game.Shown(), enemy => enemy.Die());
        game.Run(1.5f);
        Assert.Equal([3], game.Shown().Select(enemy => enemy.wave));
    }

    [Fact]
    public void AnAmbushWaitsBehindAnOpenGateUntilTheHeroStepsIn()
    {
        using var game = Of(Start, "easy ambush: Scarecrow / Scarecrow\n.1.......2.\n.....!.....\n...........", Target);
        game.EnterNextRoom();
        // Twenty seconds is longer than the fifteen-second wave timer, so this shows that time
        // alone does not start an ambush.
        game.Run(20);
        Assert.True(game.IsOpen(1) && game.Shown().Length == 0);

        game.FightUntil(() => game.Shown().Length > 0);

        Assert.False(game.IsOpen(1));
    }

    [Fact]
    public void ALateAnnouncementOfTheRoomBehindDoesNotReopenItsGate()
    {
        using var game = Of(Start, Target);
        game.EnterNextRoom();

        // Room 0 is reported clean again while the hero is already in room 1, after gate 0 has
        // shut behind him.
        Events.SectionClean.Publish(game.Arena.GetAllSectionData()[0]);
        game.Run(2);

        Assert.False(game.IsOpen(0));
    }

    [Fact]
    public void ARoomClearedWhileTheHeroLiesDeadOpensAfterTheReviveAndTheLevelEndsOnlyOnce()
    {
        using var game = Of(Start, "easy pair: Scarecrow\n..1.....1..", Target);
        game.EnterNextRoom();
        var enemies = game.Shown();

        game.Hero.Die();
        enemies[0].Die();
        // A time scale of 0 shows that the game has stopped for the revive offer. The second enemy
        // must die only after that, so that the room becomes clear while the hero is dead.
        game.WaitUntil(() => Time.Scale == 0);
        enemies[1].Die();
        game.Tap("Free revive");

        game.WaitFor<IInGameFeature>();
        Assert.True(game.FightUntil(() => game.IsOpen(1)));
        Assert.Single(game.Meta.sessionAbilityManager.Abilities);
        Assert.True(game.State.miscData.firstReviveDone);
    }

    [Fact]
    public void ASecondReportOfTheLevelsEndIsDroppedWhileItsScreensAreOpen()
    {
        using var game = Of(Start, Target);
        game.Die();
        game.ExpectError("DOUBLE LEVEL COMPLETE");

        // Die has already brought about one end of the level, so this call is the second. It must
        // log the one expected error and open no reward screen.
        Runtime.OnBattle.LevelCompleteView.DoCompleteLevel(isFailed: true, isQuit: true);
        game.Run(1);

        Assert.Single(game.Errors);
        Assert.False(game.Sees("Collect"));
    }

    [Fact]
    public void TheLastEnemysLootIsPartOfTheResult()
    {
        // The drop is tied to the last enemy of the last room, so the 25 gems fall at the very end
        // of the level and must still be counted in its result.
        using var game = Of([Start, Target], lastRoomDrop: "gems_25");
        var gems = game.Gems;

        game.WinLevel();
        game.Tap("Collect");
        game.WaitUntil(() => game.SceneName == "Main");

        Assert.Equal(gems + 25, game.Gems);
    }

    [Fact]
    public void ALossPaysTheExtraCoinsForTheWayTravelledAndAQuitOffersNoRevive()
    {
        using var game = Of(Start, Target, Target, Target);
        game.EnterNextRoom();
        var view = Runtime.OnBattle.LevelCompleteView;

        // The hero stands in room 1 of four, so one room of four lies behind him, and a loss is
        // expected to pay a quarter of the win's coins and no energy. The three results are only
        // calculated here; no level is ended.
        var win = view.CalculateLevelCompleteData(isFailed: false, isQuit: false);
        var loss = view.CalculateLevelCompleteData(isFailed: true, isQuit: false);
        var quit = view.CalculateLevelCompleteData(isFailed: true, isQuit: true);

        Assert.Equal((win.coins / 4, 0, true), (loss.coins, loss.energy, loss.isAllowRevive));
        Assert.True(win is { coins: > 0, energy: > 0, isNewWorldUnlocked: true } && !quit.isAllowRevive);
    }

    [Fact]
    public void WalkingThroughTheLastWallChangesNothing()
    {
        using var game = Of(Start, Target);
        game.EnterNextRoom();

        // Room 1 is the last, so its wall leads to no further room and the index must stay at 1.
        game.Arena.GetCurrentSectionData()!.Value.sectionWall!.DoAfterWalkThroughWalls();

        Assert.Equal(1, game.Arena.CurrentSectionIndex);
    }

    [Fact]
    public void ABossIsIntroducedWhileEverybodyWaitsAndItsDeathClearsTheRoom()
    {
        using var game = Of(Start, "boss lair: Oakheart Scarecrow\n.....1.....\n.1.........\n...........\n...........\n...........", Target);
        game.EnterNextRoom();
        game.Run(0.5f);
        var boss = game.Shown()[0];
        Assert.True(game.Sees("\"" + Localization.Text("enemy.name.Oakheart")) && !boss.Enabled);

        game.Run(2);
        var bar = Scenes.Find<BossLevel>()!.linkUI;
        Assert.True(boss.Enabled && bar.Active);
        boss.Die();

        // Only the boss was killed, yet the Scarecrow must be gone as well for the room to count
        // as clean.
        Assert.True(game.Flow.IsSectionClean && !bar.Active && game.Shown().Length == 0);
    }

    [Fact]
    public void TheEndOfAnIntroLeavesLaterWavesToTheirRelease()
    {
        using var game = Of("start waves: Scarecrow / Scarecrow\n.1.......2.\n.....@.....", Target);
        var intro = Scenes.Find<BossIntro>()!;

        // No boss is in this room; the intro's switch is thrown on and off by hand. Reaching room
        // 1 is the check, because wave 2 must still come and be beaten for the gate to open.
        intro.DisableGamePlay(true);
        intro.DisableGamePlay(false);

        game.FightToSection(1);
    }

    [Fact]
    public void ASawHurtsTheHeroOnceASecondAndSparesEnemies()
    {
        using var game = Of("start saw: Scarecrow\n.1.........\n.=...=.....\n.....@.....", Target);
        game.HoldFire();
        var (enemy, saws) = (game.Shown()[0], Scenes.FindAll<Saw>());
        var (enemyHealth, heroHealth) = (enemy.CurrentStats.health, game.Hero.Stats.CurrentStats.health);

        (enemy.Node.Position, game.Hero.Node.Position) = (saws[0].Node.Position, saws[1].Node.Position);
        game.Run(2.5f);

        // In 2.5 seconds a hit lands at about 0, 1 and 2 seconds, which makes three.
        Assert.Equal(heroHealth - 3 * Runtime.GameSettings.data.levels[0].defaultMeta.sawDamage, game.Hero.Stats.CurrentStats.health);
        Assert.Equal(enemyHealth, enemy.CurrentStats.health);
    }

    [Theory]
    [InlineData('^')]
    [InlineData('v')]
    [InlineData('o')]
    [InlineData('u')]
    [InlineData('L')]
    public void EveryHazardHurtsAHeroWhoStaysInItsWay(char mark)
    {
        using var game = Of($"start hazard:\n.....{mark}.....\n...........\n.....@.....", Target);
        var hazard = (Component?)Scenes.Find<Lazer>() ?? Scenes.Find<ObstacleCollisionDamage>()!;
        var health = game.Hero.Stats.CurrentStats.health;

        // For a laser the hero stands 1.5 units off along Vector3.Back, where the beam has to
        // reach him. The other hazards are found by their collision damage and hurt at their own
        // position.
        game.Hero.Node.Position = hazard.Node.Position + (hazard is Lazer ? Vector3.Back * 1.5f : Vector3.Zero);

        game.WaitUntil(() => game.Hero.Stats.CurrentStats.health < health, limit: 40);
    }

    [Fact]
    public void ALaserThatHitsNothingReachesFiftyUnitsFromItself()
    {
        using var game = Of("start laser:\n..L........\n.....@.....", Target);
        var laser = Scenes.Find<Lazer>()!;

        // This spot lies far outside the small map, so nothing stops the beam and its full length
        // shows.
        laser.Node.Position = new Vector3(200, 0, 300);

        Assert.Equal(50, Vector3.Distance(laser.LookOn(0).Flat, laser.Node.Position), 0.01f);
    }

    [Fact]
    public void ThrownLootHangsStillUnderAPopupAndLandsAfterwards()
    {
        using var game = Of(Start, Target);
        game.WaitUntil(() => game.IsOpen(0));
        var room = game.Arena.GetCurrentSectionData()!.Value;
        DropController.ProcessDrop(new Vector3(4, 0, 0), new(new Tolmar.RewardSystem.RewardCoin(1)), room);
        game.Step(5);

        Time.Scale = 0;
        // One step runs under the pause before the position is read. After that a whole second of
        // running may not move the coin at all, and it must finish its flight once time goes on.
        game.Step();
        var paused = room.drop[0].Node.Position;
        game.Run(1);
        Assert.Equal(paused, room.drop[0].Node.Position);

        Time.Scale = 1;
        game.WaitUntil(() => room.drop[0].IsAnimationComplete, limit: 3);
        Assert.Equal(0, room.drop[0].Node.Position.Y, 0.001f);
    }
}
