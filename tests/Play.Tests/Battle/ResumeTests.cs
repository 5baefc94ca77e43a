/*
 * Leaves a battle through Restart and checks what Continue and Give up make of the saved state. A
 * resumed battle starts in the last cleared room, not in the one that was being fought, and that
 * room must stay cleared. Restart is told not to finish loading, so that the test can answer the
 * question about the unfinished battle itself.
 */
using Environment.Arena;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tests.BattleTests;

public sealed class ResumeTests
{
    [Fact]
    public void AClosedBattleGoesOnInTheLastClearedRoomWithHealthAbilitiesAndLoot()
    {
        using var game = Play.InFourthRoom();
        var (saved, kills) = (game.State.gameData.battleStateData, game.State.statisticData.killedMonstersCount);
        var (abilities, loot) = (AbilityIds(game), Loot(game));
        // These edits to the save come after abilities and loot were read. The health of 123 shows
        // that the saved value is used, while the unknown ability and the fuse reward must change
        // neither comparison.
        saved.hpCount = 123;
        saved.abilities.Add("NoSuchAbility");
        saved.battleSectionRewardData[0].RewardItems.Add(new(new RewardFuse(Quality.Rare, 1)));

        game.Restart(finishLoading: false);
        game.WaitForText("Unfinished battle");
        // Subscribing before Continue is tapped catches what is announced while the battle loads.
        // Only index 2, the room cleared before the fourth, may be announced.
        var announcedClean = new List<int>();
        Runtime.EventService.Battle.SectionClean.Subscribe(section => announcedClean.Add(section.idx));
        game.Tap("Continue");
        game.WaitForBattle();
        game.Run(1);

        Assert.Equal([2], announcedClean);
        Assert.True(game.Arena.GetActiveSectionBounds().Contains(game.Hero.Node.Position with { Y = 0 }));
        Assert.Equal((123, kills, loot), (game.Hero.Stats.CurrentStats.health, game.State.statisticData.killedMonstersCount, Loot(game)));
        Assert.Equal(abilities, AbilityIds(game));
        game.WinLevel();
    }

    [Fact]
    public void AResumedRoomStaysClearedWhateverItHeld()
    {
        const string Ambush = "easy ambush: Magma / Bomb\n.1.......2.\n...........\n...........\n...........\n.....!.....\n...........";
        using var game = TestLevel.Of(TestLevel.Start, Ambush, TestLevel.Target, TestLevel.Target);
        game.MakeHeroImmortal();
        game.FightToSection(2);
        game.Restart(finishLoading: false);
        game.Tap("Continue");
        game.WaitForBattle();
        game.Run(2);

        // The battle was left in room 2, so it resumes in the cleared room 1. Stepping on the
        // ambush trigger there must bring no enemies and leave the gate open.
        game.Hero.Node.Position = game.WaitFor<MapItemWaveActivationTrigger>().Node.Position;
        game.Run(3);

        Assert.Equal((1, true, 0), (game.Arena.CurrentSectionIndex, game.IsOpen(1), game.Shown().Length));
    }

    [Fact]
    public void GivingUpASavedBattleLeadsToTheHubAndIsNotAskedAgain()
    {
        using var game = Play.InFourthRoom();

        game.Restart(finishLoading: false);
        game.Tap("Give up");
        game.WaitUntil(() => game.SceneName == "Main");
        game.Restart();

        Assert.Equal("Main", game.SceneName);
    }

    private static string[] AbilityIds(Play game) => [.. game.Meta.sessionAbilityManager.Abilities.Select(ability => ability.id).Distinct().Order()];

    private static int Loot(Play game) => game.Arena.GetAllSectionData().SelectMany(section => section.inGameRewards).Sum(item => item.GetCount());
}
