/*
 * Connects battle events to the progress bar, the section counter and the wave panel. OnStart
 * creates the LevelProgressModel, which turns section events into a share from 0 to 1, and
 * AnimateProgress moves the bar and handle to that share. Refresh rewrites the section numbers and
 * the boss pointer, then calls RefreshWaves, which decides whether the wave panel shows. While it
 * shows, OnFrame keeps its countdown current.
 */
using System.Globalization;

/// <summary>The bar at the top of the battle: the section reached, the boss at the end, and the waves of the current section.</summary>
public sealed class LevelProgressView : Component
{
    /// <summary>
    /// Cannot clash with a real countdown, which is clamped to 0 or more.
    /// </summary>
    private const int AllWavesStarted = -1;

    public UiSlider m_healthBar = null!;
    public UiImage m_handle = null!;
    public UiRect m_handleRect = null!;
    public UiGroup m_canvasGroup = null!;
    public Node m_bossPointer = null!;
    public UiText m_currentSectionNumber = null!;
    public UiText m_allSectionsCount = null!;
    public UiRect m_currentSecrionNumberRect = null!;
    public UiRect waveInfoContainer = null!;
    public UiText waveNum = null!;
    public UiText waveTimeLeft = null!;

    private readonly List<IDisposable> m_unsubscribe = [];
    private string waveSecondsLeftFormat = "";
    /// <summary>
    /// Where the handle stands now; the tween in AnimateProgress reads it as its starting point.
    /// </summary>
    private float m_sliderValue;
    private bool m_canShowBar = true;
    /// <summary>
    /// The last values written to the labels, kept so that the check in every frame sets a text
    /// only when its number changes.
    /// </summary>
    private int? shownSeconds;
    private (int Started, int Total)? shownWaves;

    /// <summary>While a boss's own bar stands in its place, the bar stays invisible.</summary>
    public void SetAlpha(float alpha) => m_canvasGroup.Alpha = m_canShowBar ? alpha : 0;

    protected override void OnCreate()
    {
        waveInfoContainer.Node.Active = false;
        waveSecondsLeftFormat = Localization.Text("common.seconds");
    }

    protected override void OnStart()
    {
        var model = new LevelProgressModel();
        var battle = Runtime.EventService.Battle;
        m_unsubscribe.AddRange(
            battle.LevelLoaded.Subscribe(model.OnLevelLoaded),
            battle.SectionChanged.Subscribe(_ => model.Recalculate()),
            battle.SectionClean.Subscribe(_ => model.Recalculate()),
            battle.SectionClean.Subscribe(_ => RefreshWaves()),
            model.CurrentLevelProgress.Subscribe(AnimateProgress, true),
            battle.SectionChanged.Subscribe(_ => Refresh()),
            battle.SectionWaveChanged.Subscribe(_ => RefreshWaves()),
            battle.LevelLoaded.Subscribe(OnLevelLoaded),
            battle.BossSectionStart.Subscribe(_ => AllowBar(false)),
            battle.BossSectionSuccess.Subscribe(() => AllowBar(true)));
    }

    protected override void OnDestroy() => m_unsubscribe.DisposeAll();

    protected override void OnFrame()
    {
        if (waveInfoContainer.Node.Active)
        {
            RefreshWaveInfo();
        }
    }

    private void AllowBar(bool allowed)
    {
        m_canShowBar = allowed;
        // SetAlpha applies m_canShowBar, so this hides the bar when it is not allowed and shows it
        // fully when it is.
        SetAlpha(1);
    }

    private void OnLevelLoaded()
    {
        PlaceHandle(0);
        SlideTo(0);
        Refresh();
    }

    private void AnimateProgress(float progress)
    {
        SlideTo(progress);
        // The handle moves for 0.2 s, then swells and settles for 0.1 s each, so it finishes
        // together with the 0.4 s slide of the bar.
        Tween.Sequence()
            .Append(Tween.To(() => m_sliderValue, PlaceHandle, progress, 0.2f))
            .Append(m_handle.Node.TweenScale(1.2f, 0.1f).From(Vector3.One))
            .Append(m_handle.Node.TweenScale(1, 0.1f))
            .SetTarget(this);
    }

    private void SlideTo(float progress) =>
        Tween.To(() => m_healthBar.Value, value => m_healthBar.Value = value, progress, 0.4f).SetTarget(this);

    private void PlaceHandle(float progress)
    {
        // With both anchors at the same x, the handle sits at that share of its parent's width and
        // follows it when the parent is resized.
        m_sliderValue = progress;
        (m_handleRect.AnchorMin, m_handleRect.AnchorMax) = (new Vector2(progress, 0), new Vector2(progress, 1));
    }

    private void Refresh()
    {
        var level = Runtime.OnBattle.LevelController;
        var sections = level.GetAllSectionData();
        // Only the last section is searched for a boss, and the count check keeps sections[^1]
        // from throwing on an empty list.
        var hasBoss = sections.Count > 0 && sections[^1].enemies.Any(enemy => enemy.IsBoss);
        // The index starts at 0, so the first section shows as 1.
        m_currentSectionNumber.Text = (level.CurrentSectionIndex + 1).ToString(CultureInfo.InvariantCulture);
        m_allSectionsCount.Text = sections.Count.ToString(CultureInfo.InvariantCulture);
        m_bossPointer.Active = hasBoss;
        m_currentSecrionNumberRect.AnchoredPosition = m_currentSecrionNumberRect.AnchoredPosition with { X = hasBoss ? -30 : 0 };
        RefreshWaves();
    }

    private void RefreshWaves()
    {
        var (started, total) = CountWaves();
        // A section with a single wave never shows the panel, and a clean section hides it even
        // though its wave counts remain.
        waveInfoContainer.Node.Active = total >= 2 && started > 0 && !Runtime.OnBattle.LevelCompleteController.IsSectionClean;
        if (waveInfoContainer.Node.Active)
        {
            RefreshWaveInfo();
        }
    }

    /// <summary>A released wave counts, and its seconds start, before its enemies have finished appearing.</summary>
    private void RefreshWaveInfo()
    {
        var flow = Runtime.OnBattle.LevelCompleteController;
        var (started, total) = CountWaves();
        if (shownWaves != (started, total))
        {
            shownWaves = (started, total);
            waveNum.Text = $"{started}/{total}";
        }

        // A timeout of 10 with 3.4 s gone leaves 6.6 and shows 6; an overdue wave stays at 0. Once
        // the last wave has started there is nothing to wait for, and the label shows a dash.
        var seconds = started >= total ? AllWavesStarted : Maths.FloorToInt(MathF.Max(flow.waveTimeout - flow.lastWaveTimeAgo, 0));
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            waveTimeLeft.Text = seconds == AllWavesStarted ? "-" : Localization.Fill(waveSecondsLeftFormat, "0", seconds);
        }
    }

    /// <summary>
    /// Without a current section both counts are 0, which keeps the panel hidden.
    /// </summary>
    private static (int Started, int Total) CountWaves() =>
        Runtime.OnBattle.LevelController.GetCurrentSectionData() is { } section ? (section.currentWave.Count, section.totalWaves.Length) : (0, 0);
}
