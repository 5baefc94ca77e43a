/*
 * Sets up a play, then steers it through three channels. OnCreate makes fresh services, fills in
 * the run's data and subscribes; OnStart builds the towers and holds input until the intro is
 * over. A committed move sends the camera on, and a finished fight leads to a loss, a claimed
 * tower or a win. The outcome goes out on OnGameEnd, whose handler here passes it to the run's
 * OnComplete.
 */
using static Minigames.VuzazireTowers.Runtime;

namespace Minigames.VuzazireTowers;

/// <summary>Runs one play of the towers game, from building the level to reporting the outcome.</summary>
public sealed class GameServiceTowers : SceneService<GameServiceTowers>
{
    private const float WinPoseDelay = 0.5f;

    public GSTowers GS = null!;
    public LevelSettings LS = null!;

    public TowersManager TowersManager { get; private set; } = null!;

    /// <summary>
    /// Also true when there are no towers at all.
    /// </summary>
    private static bool AreAllClaimed => Play.Towers.TrueForAll(tower => tower.IsClaimed);

    public void SpawnDebugUI() => LS.TowersDebugUI.Instantiate(Node);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (StandAlone.IsRunning)
        {
            StandAlone.UseTestData("Haptic light", "Haptic success", "Haptic hard");
            SpawnDebugUI();
        }

        // Must precede the lines below: Play and Channels belong to these services, and whatever
        // was set on the old ones would be lost to this play.
        Runtime.Services = new Services();
        (Play.RunData, Play.GS, Play.LS) = (Run.MinigameRunData, WithLevelLooks(), LS);

        // Ahead of the rooms, figures and roofs, which must see the map after the kills that a fight brings.
        Channels.AfterFight.Subscribe(AfterFight);
        Channels.OnMoveCommit.Subscribe(OnMove);
        Channels.OnGameEnd.Subscribe(OnGameEnd);
    }

    protected override void OnStart()
    {
        TowersManager = TowersManager.Instance;
        SFXManager.Instance.IsSFXOn = Play.RunData.MediaSettings.IsSFXOn;
        SFXManager.Instance.StartTheme();
        TowersManager.Run();
        Play.InputBlocked = true;
        TowersIntro.Instance.AfterIntro(() => Play.InputBlocked = false);
    }

    private static void OnMove(TowerRoom room)
    {
        // A room outside the enemy towers leaves the camera where it is, but the move still ends
        // the tutorial.
        if (Play.Towers.Find(tower => tower.IsRoomInside(room)) is { } target)
        {
            CameraFitWorld.Instance.GoNext(target);
        }

        TowersTutorial.Instance.StopTutorial();
    }

    private static void AfterFight(BattleSide winner)
    {
        if (winner != BattleSide.Player)
        {
            Loose();
            return;
        }

        // Goes before the win check, which has to judge the towers after the remaining enemies are
        // killed.
        CheckTowerClaimed();
        CheckWin();
    }

    private static void Loose() => Channels.OnGameEnd.Publish(false);

    /// <summary>The fall of a tower's last boss takes every enemy of the level with it.</summary>
    private static void CheckTowerClaimed()
    {
        if (Play.HeroTower is { IsClaimed: true, ClaimCondition: ClaimCondition.KillBoss })
        {
            // The query walks the live map, so it is copied to a list first; a kill that changed
            // the map during the walk would break the enumeration.
            Play.Map.GetAllEnemies().ToList().ForEach(enemy => enemy.InstantKill());
        }
    }

    private static void CheckWin()
    {
        if (!AreAllClaimed)
        {
            return;
        }

        Channels.OnGameEnd.Publish(true);
        Play.InputBlocked = true;
        // The pose waits half a second of game time, while OnComplete is scheduled with no delay
        // and so is due earlier. The hero must still be on the map when the pose comes.
        SchedulerPoor.Instance.AfterGameTime(WinPoseDelay, () =>
        {
            Play.Map.Player()!.SetWin();
            SFXManager.Instance.OneShoot(SFXType.Win);
        });
    }

    private static void OnGameEnd(bool isWin) => SchedulerPoor.Instance.AfterGameTime(0, () => Play.RunData.Events.OnComplete?.Invoke(isWin));

    private GSTowers WithLevelLooks()
    {
        // The level's looks are written to a copy, so the GS set on this component keeps its own.
        var settings = GS.Copy();
        // The pattern needs at least one element, so a null or empty override leaves the default
        // looks.
        if (LS?.SoliderViewsEnemyOverride is [_, ..] enemies)
        {
            settings.SoliderViewsEnemy = enemies;
        }

        if (LS?.SoliderViewsPlayerOverride is [_, ..] hero)
        {
            settings.SoliderViewsPlayer = hero;
        }

        return settings;
    }
}
