using Environment.Arena;
using Services;
using UI.AbilityWheel;
using UI.IGFeatures;

namespace Tests;

// A scripted player, who uses only the stick and taps.
public sealed partial class Play
{
    private const int ReactionFrames = 12;
    private const float RoomLimit = 240;

    private static readonly Vector2 Thumb = new(Screen.Width / 2f, 500);

    private Fighter? fighter;

    public LevelController Arena => Runtime.OnBattle.LevelController;

    public LevelCompleteController Flow => Runtime.OnBattle.LevelCompleteController;

    public PlayerActor Hero => Arena.Player();

    /// <summary>Whether the scripted player steps out of harm's way. Counts from the next battle.</summary>
    public bool Dodges { get; set; } = true;

    /// <inheritdoc cref="Fighter.Mistakes"/>
    public Mistakes? Mistakes { get; set; }

    /// <summary>Which of the offered cards the scripted player takes, or none; any of them unless this is set.</summary>
    public Func<List<ChoiceSkillView>, ChoiceSkillView?> ChooseCard { get; set; } = cards => cards[Time.Frame % cards.Count];

    /// <summary>An immortal hero in the fourth room of the first world, which leaves a battle to go on with after a restart.</summary>
    public static Play InFourthRoom()
    {
        var game = Rules(seed: 3);
        game.StartLevel(0);
        game.MakeHeroImmortal();
        game.FightToSection(3);
        return game;
    }

    /// <summary>Starts a level of the current mode without the hub, and waits until it can be played.</summary>
    public void StartLevel(int index)
    {
        var levels = Runtime.LevelSettingsProvider.Current;
        levels.CurrentLevelIndex = index;
        Await(Await(levels.PlayWorld()).Task);
        WaitForBattle();
    }

    public void WaitForBattle() =>
        WaitUntil(() => Runtime.InBattleNow && Hero is not null && !LoadingListener.Instance.IsLoadingNow, what: "the battle to start");

    /// <summary>Keeps the hero's health full for the rest of this battle, for tests that are not about surviving.</summary>
    public void MakeHeroImmortal() => Hero.Node.Require<AbilitySystemNextGen.IAbilityOwner>().AddDamageMiddleware(DropHit);

    /// <summary>Fights and walks on until the condition holds or the level ends; tells whether the condition held.</summary>
    public bool FightUntil(Func<bool> isOver)
    {
        WaitForBattle();
        fighter = fighter is { IsInBattle: true } ? fighter : new Fighter { Dodges = Dodges, Mistakes = Mistakes };
        var (room, deadline) = (-1, 0f);
        while (!isOver() && !(Flow.LevelFinished && !IsInEncounter))
        {
            (room, deadline) = room == Arena.CurrentSectionIndex ? (room, deadline) : (Arena.CurrentSectionIndex, Time.RealElapsed + RoomLimit);
            if (Time.RealElapsed > deadline)
            {
                var alive = Arena.GetEnemies(null, LevelController.EnemyFilter.Alive).Select(enemy => $"{enemy.Node.Name} {enemy.Node.Position}");
                Assert.Fail($"Stuck at {Hero.Node.Position} in {SceneName}/{Arena.GetCurrentSectionData()?.name} with {string.Join(", ", alive)}. "
                    + $"On screen: {string.Join(" | ", VisibleTexts())}");
            }

            Act();
            for (var i = 0; i < ReactionFrames && !isOver(); i++)
            {
                Step();
            }
        }

        Steer(Vector3.Zero);
        return isOver();
    }

    public void FightToSection(int index) => Assert.True(FightUntil(() => Arena.CurrentSectionIndex >= index), $"The level ended before section {index}");

    /// <summary>Plays the level as it is, to its end; tells whether it was won.</summary>
    public bool PlayLevel()
    {
        FightUntil(() => false);
        return !Hero.isDie;
    }

    /// <summary>Plays the level with a hero who cannot be hurt, up to the debriefing or the hero run's result.</summary>
    public void WinLevel()
    {
        WaitForBattle();
        MakeHeroImmortal();
        Assert.True(PlayLevel());
        WaitUntil(() => Time.Scale == 0, what: "the level's result");
    }

    /// <summary>Lets the hero fall, and waits for the revive offer or the debriefing.</summary>
    public void Die()
    {
        Hero.Die();
        WaitUntil(() => Time.Scale == 0, what: "the level's result");
    }

    /// <summary>Answers an open ability choice, wheel or trader as a player would who spends nothing and watches no ads.</summary>
    public void AnswerEncounter()
    {
        var cards = Scenes.FindAll<ChoiceSkillView>().Where(card => IsReachable(card.Node)).ToList();
        var target = cards.Count > 0 ? ChooseCard(cards)?.Node
            : Scenes.Find<LuckySpinWheelView>() is { } wheel ? new[] { wheel.playButton, wheel.closePlayButton }.FirstOrDefault(IsReachable)
            : null;

        // Anything else is left by a tap beside it.
        TapAt(target?.Rect.ScreenArea.Center ?? new Vector2(Screen.Width / 2f, 120));
    }

    private static bool IsInEncounter => Time.Scale == 0 && Scenes.Find<IInGameFeature>() is not null;

    private static Combat.HitData? DropHit(Combat.HitData hit) => null;

    private void Steer(Vector3 direction)
    {
        if (direction != Vector3.Zero && !Input.PointerHeld)
        {
            Device.Point(Thumb);
            Device.Button(down: true);
        }
        else if (direction == Vector3.Zero && Input.PointerHeld)
        {
            Device.Button(down: false);
        }

        Device.Point(Thumb + direction.XZ * 150);
    }

    private void Act()
    {
        Steer(Time.Scale == 0 ? Vector3.Zero : fighter!.Decide());
        if (IsInEncounter)
        {
            Step();
            AnswerEncounter();
        }
    }
}
