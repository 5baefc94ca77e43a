/*
 * Plays a clip when a boss section starts, listening for that event only while enabled. Play
 * writes the boss's name into the titles, points the cameras at it and holds the joystick disabled
 * until the clip ends. DisableGamePlay remembers the enemies it froze, so that the call which
 * frees them reaches the same ones.
 */
using System.Collections;
using Combat;
using Engine.CameraRig;
using Environment.Arena;
using Services;
using Tolmar.Common;

namespace UI.Game;

/// <summary>The titled cut-scene that opens a boss fight. Its clip freezes and frees the fighters.</summary>
public sealed class BossIntro : Component
{
    public UiText[] title = [];
    public ClipPlayer playableDirector = null!;
    public VirtualCamera[] lookAtCams = [];
    public VirtualCamera[] followCams = [];

    private EnemyActor[] toEnableBack = [];
    private Camera? overlayCam;
    private Joystick? joystick;
    private Subscription? subscription;

    private static LevelController Arena => Runtime.OnBattle.LevelController;

    public void DisableGamePlay(bool value)
    {
        // Freezing takes a fresh list and freeing reuses it, so enemies that joined in between are
        // left alone. Freeing before any freeze touches only the player.
        toEnableBack = value ? Arena.GetEnemies(null) : toEnableBack;
        foreach (var enemy in toEnableBack)
        {
            enemy.denyAutoEnable = value;

            // An enemy switched on before it is shown would be passed over by its wave.
            enemy.Enabled = !value && enemy.Node.Active;
        }

        Arena.Player().Enabled = !value;
    }

    public void StartEnemyHello() => Array.ForEach(Arena.GetEnemies(BattleSide.Enemy), enemy => enemy.DoHello());

    protected override void OnCreate()
    {
        overlayCam = Node.GetInChildren<Camera>(includeInactive: true);
        joystick = Scenes.Find<Joystick>();
    }

    protected override void OnEnable() => subscription = Runtime.EventService.Battle.BossSectionStart.Subscribe(boss => StartRoutine(Play(boss)));

    protected override void OnDisable() => subscription?.Dispose();

    private IEnumerator Play(EnemyActor boss)
    {
        // Leaves before anything is changed, so for a boss already dead the titles, cameras and
        // joystick stay as they were.
        if (!boss.IsAlive() || boss.isDie)
        {
            yield break;
        }

        // The overlay camera stays in the stack until the routine ends, which is after the clip.
        using var overlay = overlayCam?.AddToStackDisposable();
        Array.ForEach(title, label => label.Text = $"\"{Localization.Text("enemy.name." + boss.BaseName)}\"");
        Array.ForEach(lookAtCams, camera => camera.LookAt = boss.Node);
        Array.ForEach(followCams, camera => camera.Follow = boss.Node);
        joystick?.Disabled = true;
        playableDirector.Replay();
        yield return Wait.While(() => playableDirector.IsPlaying);
        joystick?.Disabled = false;
    }
}
