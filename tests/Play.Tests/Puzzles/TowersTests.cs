/*
 * Plays the towers levels, where the hero is dragged onto enemies and the stronger figure takes
 * over the loser's power. Open starts a level, subscribes outcomes to the end-of-game channel and
 * waits until the towers are ready for input. The tests then drag the hero, and check powers,
 * labels and which figures are destroyed. Foe picks an enemy by its power, so it has to be looked
 * up before a fight changes that number.
 */
using Minigames;
using Minigames.VuzazireTowers;
using Towers = Minigames.VuzazireTowers.Runtime;

namespace Tests.PuzzleTests;

public sealed class TowersTests
{
    private readonly List<bool> outcomes = [];

    public static TheoryData<string> Levels => [.. Run.TowersScenes];

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLevelIsWonByDragging(string level)
    {
        using var game = Open(level);
        game.WinTowers();
        game.WaitForText("Victory!");

        Assert.Equal([true], outcomes);
        Assert.All(Towers.Play.Towers, tower => Assert.True(tower.Roof.ClaimedPart.Active && !tower.Roof.NotClaimedPart.Active));
        Assert.Equal(Puppet.Win, game.TowersHero.View.Skeleton.Playing);
    }

    [Fact]
    public void NoTwoLevelsAreAlike()
    {
        using var game = Open(Run.TowersScenes[0]);

        // Levels are compared by the powers of their enemies in order. ToList loads each level
        // once, before the comparison begins.
        Assert.Distinct(Run.TowersScenes.Select(level =>
        {
            Load(game, level);
            return string.Join(' ', game.TowersFoes.Select(foe => foe.SoliderData.Power));
        }).ToList());
    }

    [Fact]
    public void OnlyADragOntoAnEnemyFights()
    {
        using var game = Open("TowersDesert_01");
        var (hero, foe) = (game.TowersHero, game.TowersFoes[0]);
        var (home, grip) = (hero.Node.Position, Play.OnScreen(hero.Node.Position));

        // None of these gestures may start a fight: tapping hero and foe in turn, a short drag,
        // dragging the foe onto the hero, and dropping the hero in empty space. Afterwards he must
        // be back home at normal size with all three enemies left.
        game.TapAt(grip);
        game.TapAt(Play.OnScreen(foe.Node.Position));
        game.Drag(grip, grip + new Vector2(55, 0));
        game.Drag(Play.OnScreen(foe.Node.Position), grip);
        game.DragHeroTo(home + new Vector3(0, 5, 0));
        Assert.Equal((home, Vector3.One, 3), (hero.Node.Position, hero.Node.LocalScale, game.TowersFoes.Count));

        game.DragHeroTo(foe.Node.Position);
        game.Run(0.5f);
        // The hero has added the foe's power to his own, and the label and figure have to follow
        // the new total of 8.
        Assert.Equal((8, "8", "Knight"), (hero.SoliderData.Power, hero.CountLabel.Text.Text, hero.View.Node.Name));
        Assert.True(foe.IsDestroyed);
        Assert.False(Towers.Play.Towers[0].Roof.ClaimedPart.Active);
    }

    /// <summary>
    /// The enemy of 6 beats the hero of 4 and then shows 6 + 4 = 10. Against another 4 both vanish,
    /// so there is no label to read and null is expected.
    /// </summary>
    [Theory]
    [InlineData(6, "10")]
    [InlineData(4, null)]
    public void AHeroOfFourLosesToTheStrongerAndATieRemovesBoth(int power, string? foeShows)
    {
        using var game = Open("TowersDesert_02");
        var (hero, foe) = (game.TowersHero, Foe(game, power));

        game.DragHeroTo(foe.Node.Position);
        game.WaitForText("Defeated");

        Assert.Equal([false], outcomes);
        Assert.True(hero.IsDestroyed);
        Assert.Equal(foeShows, foe.IsDestroyed ? null : foe.CountLabel.Text.Text);

        game.Tap("Try again");
        game.WaitForTowers();
        // The retry must start from the level's own power of 4, with nothing kept from the lost
        // game.
        Assert.Equal(4, game.TowersHero.SoliderData.Power);
    }

    [Fact]
    public void ABossTakesEveryEnemyWithHimAndHisGuardsRaiseOnlyTheLabel()
    {
        using var game = Open("TowersForest_02");
        // One more than the boss's 64, which is just enough to win.
        game.TowersHero.SoliderData.Power = 65;

        game.DragHeroTo(Foe(game, 64).Node.Position);
        game.Run(1);

        Assert.Equal([true], outcomes);
        Assert.Equal([game.TowersHero], Scenes.FindAll<SoliderTower>());
        // Only the boss counts towards the power, 65 + 64 = 129, although every other enemy is
        // gone as well.
        Assert.Equal(65 + 64, game.TowersHero.SoliderData.Power);
    }

    [Fact]
    public void TheHeroCannotBeSnatchedOutOfAFightWhenTheCameraStops()
    {
        using var game = Open("TowersDesert_02");
        var hero = game.TowersHero;
        // The foe of 35 is far stronger than the hero of 4, so this fight is lost. The tap made as
        // soon as input is free again must not pull the hero out of it.
        game.Drag(Play.OnScreen(hero.Node.Position), Play.OnScreen(Foe(game, 35).Node.Position));
        game.WaitUntil(() => !Towers.Play.InputBlocked);

        game.TapAt(Play.OnScreen(hero.Node.Position));
        game.Run(1);

        Assert.True(hero.IsDestroyed);
        Assert.Equal(1.85f, Camera.Main!.Node.Position.X, 0.01f);
    }

    [Fact]
    public void ALevelsLooksDoNotOutlastIt()
    {
        using var game = Open("TowersWinter_01");
        Assert.Equal("Raider", game.TowersFoes[0].View.Skeleton.InitialSkin);

        // Loaded within the same game, so a skin left over from the winter level would show up
        // here.
        Load(game, "TowersForest_01");
        Assert.Equal("Goblin", game.TowersFoes[0].View.Skeleton.InitialSkin);
    }

    [Fact]
    public void AFigureBurstsWhenBeatenButNotWhenItsSceneGoes()
    {
        using var game = Open("TowersDesert_01");
        game.TowersFoes[0].InstantKill();
        game.Step();
        Assert.NotNull(Scenes.FindNode("AttackRed"));

        // Lets the first burst die away before the scene is destroyed. Any particles found
        // afterwards would come from figures bursting as their scene goes.
        game.Run(2);
        var effects = Minigames.VuzazireTactics.VFXManager.Instance;
        game.TowersHero.Node.Root.DestroyNow();
        Assert.Empty(effects.Node.GetAllInChildren<Particles>());
    }

    [Theory]
    [InlineData("TowersForest_01", true)]
    [InlineData("TowersForest_02", false)]
    public void OneLevelShowsAHandUntilTheFirstMove(string level, bool hasHand)
    {
        using var game = Open(level);
        // The hand must not be there at the start, not even in the level that shows it later; the
        // first move removes it.
        Assert.Null(Scenes.FindNode("Hand"));
        game.Run(3);
        Assert.Equal(hasHand, Scenes.FindNode("Hand") is not null);

        game.DragHeroTo(game.TowersFoes[0].Node.Position);
        Assert.Null(Scenes.FindNode("Hand"));
    }

    /// <summary>
    /// Single throws if two enemies share the power, so the value has to be unique in the level.
    /// </summary>
    private static SoliderTower Foe(Play game, int power) => game.TowersFoes.Single(foe => foe.SoliderData.Power == power);

    private static void Load(Play game, string level)
    {
        game.Await(Scenes.Load(level).Task);
        game.WaitForTowers();
    }

    private Play Open(string level)
    {
        var game = Play.Minigame(level);
        // Subscribed before any move is made, so no outcome can be missed.
        Towers.Channels.OnGameEnd.Subscribe(outcomes.Add);
        game.WaitForTowers();
        return game;
    }
}
