/*
 * Runs a battle scene from load to its last section. OnCreate finds the camera and joystick, then
 * OnStart subscribes to battle events and starts the SetUp routine, which parses the sections,
 * spawns the player and activates the start section. From there each walk through a section wall
 * calls ActivateSection for the next index, which refits the view, refills the roster of current
 * enemies and hands the section to MapGenerationUtils. Members that read Current need parsed
 * sections; SectionAt gives null for an index out of range instead.
 */
using Combat;
using Engine.CameraRig;
using Engine.Navigation;
using Level;
using Services;
using UI;

namespace Environment.Arena;

/// <summary>The driver of a battle scene: builds the level, then activates its sections as the hero walks on.</summary>
public sealed partial class BattleFastRender : LevelController
{
    private const float sectionWallDelay = 0.8f;
    private const float ResumePause = 0.4f;

    private readonly List<SectionData> sections = [];
    private readonly List<Subscription> subscriptions = [];
    /// <summary>
    /// Compares by reference, because enemies of one kind are equal and would otherwise merge into
    /// one entry.
    /// </summary>
    private readonly HashSet<EnemyActor> spawnedEnemy = new(ReferenceEqualityComparer.Instance);
    private readonly EnemyRoster allEnemies = new();
    private readonly EnemyRoster currentSectionEnemies = new();
    private PlayerActor player = null!;
    private Node root = null!;
    private MapInfo mapInfo = null!;
    private VirtualCamera cam = null!;
    private ArenaCamera camConfiner = null!;
    private Joystick? joystick;
    private PopupManager? battlePopups;
    private int currentSectionIndex;
    /// <summary>
    /// Starts at -1 so that the wall of section 0 still counts as not lifted.
    /// </summary>
    private int lastLiftedWall = -1;
    private bool firstCamSetupDone;

    public override int CurrentSectionIndex => currentSectionIndex;

    /// <summary>
    /// Gives -1 until SetUp has parsed the sections.
    /// </summary>
    public override int LastSectionIndex => sections.Count - 1;

    public override IWorldStyleData WorldObjects => Current.worldStyleData;

    public override MapInfo MapInfo => mapInfo;

    private static Battle Events => Runtime.EventService.Battle;

    private SectionData Current => sections[currentSectionIndex];

    /// <summary>A minigame is being played in front of the battle. This driver runs on, so what the player must see has to wait.</summary>
    private bool IsHidden => root is { Active: false };

    /// <summary>
    /// The count test lets callers ask before the sections are parsed, when Current would throw.
    /// With null for the waves, no enemy gets the InCurrentWave flag.
    /// </summary>
    public override EnemyActor[] GetEnemies(BattleSide? side, EnemyFilter filter = EnemyFilter.All) =>
        currentSectionEnemies.Find(side, filter, sections.Count > 0 ? Current.currentWave : null);

    public override IReadOnlyDictionary<BattleSide, EnemyActor[]> GetAllLevelEnemies() => allEnemies.BySide;

    public override PlayerActor Player() => player;

    public override PlayerActor ReplacePlayer(Vector3 position)
    {
        player.Resurrect();
        return player;
    }

    public override Bounds GetActiveSectionBounds() => Current.bounds;

    public override Bounds GetActiveSectionPlayableBounds() => Current.playableBounds;

    public override IEnumerable<RewardOnLevel> GetAllLevelDrop() => sections.SelectMany(section => section.drop);

    public override void RegisterDropOnSection(RewardOnLevel drop) => Current.drop.Add(drop);

    public override SectionData? GetCurrentSectionData() => SectionAt(currentSectionIndex);

    public override IReadOnlyList<SectionData> GetAllSectionData() => sections;

    public override SectionData? GetNextSectionData() => SectionAt(currentSectionIndex + 1);

    public override bool IsSpawnedEnemy(EnemyActor enemy) => spawnedEnemy.Contains(enemy);

    public void ActivateSection(int index, bool forceSync, bool prevSectionEnded)
    {
        if (prevSectionEnded)
        {
            // Has to come before the index changes, while Current is still the section being left.
            Events.SectionEnded.Publish(SectionResult.Win, Current);
        }

        var (section, previous) = (sections[index], SectionAt(index - 1));
        // FitCamera reads Current, so the index must be set before it runs.
        currentSectionIndex = index;
        FitCamera();
        FitJoystick();
        // Filled before the activation below, so that listeners to the EnemyVisible events it
        // publishes already find this section's enemies through GetEnemies.
        currentSectionEnemies.Fill(section.enemies);
        SwitchNavigation(section, on: true);
        MapGenerationUtils.ActivateSection(section.worldStyleData, index, previous, section, camConfiner, () => { }, forceSync);
        if (previous is { } behind)
        {
            SwitchNavigation(behind, on: false);
        }

        Events.BeforeSectionChanged.Publish(section);
        Events.SectionChanged.Publish(section);
    }

    protected override void OnCreate()
    {
        Lighting.Ambient = Color.Black;
        cam = Scenes.FindAll<VirtualCamera>().First(camera => camera.Node.Tag == Camera.MainTag);
        camConfiner = cam.Node.Require<ArenaCamera>();
        joystick = Scenes.Find<Joystick>();
        // Keeps physics from driving the enemies while the level is built. SetUp lifts this after
        // the player has spawned.
        SetEnemiesKinematic(true);
        Events.LevelSceneLoaded.Publish();
    }

    protected override void OnStart()
    {
        // Subscribing comes before SetUp starts, so events published while the first section is
        // activated already reach these handlers.
        subscriptions.Add(Events.SectionClean.Subscribe(OnSectionClean));
        subscriptions.Add(Events.Spawn.Subscribe(OnEnemySpawnOnSection));
        subscriptions.Add(Events.InGameInterruptions.Subscribe(OnInGameReward, timeout: -1));
        StartRoutine(SetUp());
    }

    protected override void OnDestroy()
    {
        subscriptions.ForEach(subscription => subscription.Dispose());
        subscriptions.Clear();
        // Still null if the scene goes away before SetUp has created it.
        battlePopups?.Dispose();
    }

    private static void SwitchNavigation(SectionData section, bool on) =>
        section.sectionRoot.GetAllInChildren<NavSurface>().ForEach(surface => surface.Enabled = on);

    private SectionData? SectionAt(int index) => index >= 0 && index < sections.Count ? sections[index] : null;

    private void OnSectionClean(SectionData section)
    {
        StartRoutine(LiftWall());

        System.Collections.IEnumerator LiftWall()
        {
            // Both waits come before the test below, so it judges the section the hero is in when
            // the wall would lift, not the one he was in when the event came.
            yield return Wait.Seconds(sectionWallDelay);
            yield return Wait.While(() => IsHidden);

            // A section can be announced clean more than once, also just as the hero leaves it.
            if (section.idx == currentSectionIndex && section.idx != lastLiftedWall)
            {
                // Set before the wall opens, so another pending routine for the same section finds
                // the work done.
                lastLiftedWall = section.idx;
                section.sectionWall?.DoAllowEnter();
            }
        }
    }

    private void OnWalkThrough(ISectionWall wall)
    {
        // The last section has no successor, so walking through its wall changes nothing.
        if (currentSectionIndex < LastSectionIndex)
        {
            wall.DoDenyEnter();
            ActivateSection(currentSectionIndex + 1, forceSync: false, prevSectionEnded: true);
        }
    }

    private void OnEnemySpawnOnSection(EnemyActor enemy)
    {
        // The rosters hold copies in arrays, so a late enemy must be added to the section's list
        // and to both rosters; the list alone would not reach GetEnemies.
        Current.enemies.Add(enemy);
        allEnemies.Add(enemy);
        currentSectionEnemies.Add(enemy);
        spawnedEnemy.Add(enemy);
    }

    private void FitCamera()
    {
        // The view never gets narrower than the first section needs. With a first section 10 wide,
        // a current one 8 wide and no SectionTemplate, the width is 10 + 2 = 12.
        var width = Math.Max(Current.bounds.Size.X, sections[0].bounds.Size.X) + (Current.sectionRoot.Get<SectionTemplate>()?.camSideOffset ?? 2);
        var size = ArenaExtensions.GetOrthographicSizeByWidth(width, ArenaExtensions.ScreenAspect);
        if (firstCamSetupDone)
        {
            // Only the first fit jumps to its size. Later ones glide there over 0.3 seconds, as
            // the player is already watching.
            Tween.To(() => cam.OrthographicSize, value => cam.OrthographicSize = value, size, 0.3f).SetTarget(cam);
            return;
        }

        cam.OrthographicSize = size;
        firstCamSetupDone = true;
    }

    private void FitJoystick()
    {
        if (joystick is not null)
        {
            var scale = ArenaExtensions.GetJoystickScaleByAspect(ArenaExtensions.ScreenAspect);
            joystick.InitialScale = new Vector2(scale);
            // The height grows with the scale: a scale of 1.5 puts the joystick at 480.
            joystick.InitialPosition = new Vector2(0, 320 * scale);
        }
    }
}
