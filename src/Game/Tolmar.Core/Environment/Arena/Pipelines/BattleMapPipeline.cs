/*
 * Holds the steps that real battles share and leaves two decisions to subclasses: how slots are
 * filled and whether a save is resumed. BeforeParse has to finish before GetSectionSequence is
 * called, since the developer's answers gathered there replace or steer the drawing. Objects put
 * into subscriptions live until Dispose.
 */
using System.Collections;
using Combat;

namespace Environment.Arena;

/// <summary>What the pipelines of the real game modes share: saved progress, the developer's selector and resuming.</summary>
public abstract class BattleMapPipeline : IMapPipeline
{
    protected readonly List<IDisposable> subscriptions = [];
    protected bool needTutorial;
    protected bool forceFirstRun;
    protected bool forceSkipBattleSave;

    private readonly ManualSectionSelector prefManualSectionSelector;
    private MapItemSection[]? preSelectedSequence;

    protected BattleMapPipeline(ManualSectionSelector prefManualSectionSelector)
    {
        this.prefManualSectionSelector = prefManualSectionSelector;
        subscriptions.Add(Runtime.EventService.Battle.BeforeSectionChanged.Subscribe(section => Levels.SaveMaxSection(section.idx)));
    }

    public virtual string CharacterName => Runtime.BattleModule.CurrentCharacterName;

    /// <summary>
    /// Not a plain getter: when a save is to be resumed, each read loads it into the level, so the
    /// level's sections must exist by then.
    /// </summary>
    public int StartPlayerSectionIndex => ShouldResume() ? Resume() : 0;

    public bool IsFirstPlay => forceFirstRun || Runtime.GamePlayProgress.IsFirstRunCurrentWorld;

    protected static ILevelSettings Levels => Runtime.LevelSettingsProvider.Current;

    public virtual IEnumerator BeforeParse(Node root, MapInfo mapInfo)
    {
        if (Runtime.ConstantGameSettings.isDebug)
        {
            yield return AskDeveloper(root);
        }

        yield return null;
    }

    public IEnumerator AfterParseSections()
    {
        yield return null;
    }

    public IEnumerator AfterPlayerSpawn(PlayerActor player)
    {
        yield return null;
    }

    public virtual VisualData ProcessVisualData(Combatant combat, VisualData visualData) => visualData;

    public SectionData GetSectionFromVariants(int sectionIndex, IReadOnlyList<SectionData> variants)
    {
        var byIsTutorial = variants.ToLookup(variant => variant.name.EndsWith("tutorial", StringComparison.Ordinal));
        if (needTutorial && byIsTutorial.Contains(true))
        {
            var tutorial = byIsTutorial[true].First();
            // The local record is a copy, but onboardingMetadata is a shared object, so the mark
            // also reaches the copy in variants.
            tutorial.onboardingMetadata.isOnboarding = true;
            return tutorial;
        }

        // Tutorial variants stay out of the draw unless there is nothing else.
        return Rng.Pick(byIsTutorial.Contains(false) ? [.. byIsTutorial[false]] : variants);
    }

    /// <summary>
    /// Subclasses may fill slots in any order, which decides who draws from a pool first; sorting
    /// by Index restores the order of play. A sequence picked by the developer is returned as it
    /// is, unsorted.
    /// </summary>
    public MapItemSection[] GetSectionSequence(MapItemSection[] allSections) =>
        preSelectedSequence ?? [.. FillSlots(allSections).ToList().OrderBy(choice => choice.Index).Select(choice => choice.Section)];

    public void Dispose()
    {
        subscriptions.ForEach(subscription => subscription.Dispose());
        subscriptions.Clear();
        GC.SuppressFinalize(this);
    }

    /// <summary>The section for each slot, in the order of drawing.</summary>
    protected abstract IEnumerable<(int Index, MapItemSection Section)> FillSlots(MapItemSection[] slots);

    protected abstract bool ShouldResume();

    private static int Resume()
    {
        var index = 0;
        try
        {
            var level = Runtime.OnBattle.LevelController;
            GameServices.Instance.battleStateSaveModule.Load(ref index, [.. level.GetAllSectionData()], level, () => { });
        }
        catch (Exception error)
        {
            // A save that fails to load must not stop the battle: the error is logged and index is
            // returned as Load left it, 0 if untouched.
            Log.Exception(error);
        }

        return index;
    }

    private IEnumerator AskDeveloper(Node root)
    {
        var selector = prefManualSectionSelector.Instantiate();
        selector.Sections = [.. MapItemSection.ChildrenOf(root).OrderBy(slot => slot.index)];
        // Children of the root that are not sections themselves count as pools, and their own
        // sections are the candidates.
        selector.Pools = new(root.Children
            .Where(child => child.Get<MapItemSection>() is null)
            .Select(pool => KeyValuePair.Create(pool, MapItemSection.ChildrenOf(pool))));
        selector.IsFirstPlay = IsFirstPlay;
        yield return selector.Execute();
        // Stays null when the developer leaves the choice to the pipeline, and then FillSlots
        // decides.
        preSelectedSequence = selector.ResultSequence?.ToArray();
        forceFirstRun = selector.ForceFirstRun;
        forceSkipBattleSave = selector.IgnoreBattleSaveProgress;
        selector.Node.Destroy();
    }
}
