/*
 * Runs a small dialog: Execute waits until one of the choice methods sets completed, and the
 * caller then reads the results. Sections, Pools and IsFirstPlay have to be filled in before the
 * dialog is used. In manual mode each pick moves a section from the free lists to ResultSequence
 * and rebuilds the list, together with a new recommendation.
 */
using System.Collections;

namespace Environment.Arena;

/// <summary>Lets a developer choose the sections of a battle before it is built.</summary>
public sealed class ManualSectionSelector : Component
{
    /// <summary>
    /// Bounds the whole sequence, picks made by hand included: with 48 already chosen, AutoFill
    /// adds two at most.
    /// </summary>
    private const int AutoFillLimit = 50;

    /// <summary>The panel of quick choices.</summary>
    public Node w1 = null!;

    /// <summary>The panel of the hand-built list.</summary>
    public Node w2 = null!;

    public Node allItemsContent = null!;
    public Node allItemsContentTemplate = null!;
    public Node selectedItemsContent = null!;
    public Node selectedItemsContentTemplate = null!;
    public Node manualSelectDefaultButton = null!;
    public UiButton ignoreBattleSaveDataButton = null!;

    private bool completed;
    /// <summary>
    /// Kept in a field because the recommendation can be random: the button must add the very
    /// section whose name it shows.
    /// </summary>
    private MapItemSection? currentRecomendation;

    /// <summary>The slots not chosen yet, by index.</summary>
    public List<MapItemSection> Sections { get; set; } = [];

    public OrderedDictionary<Node, List<MapItemSection>> Pools { get; set; } = [];

    /// <summary>Null leaves the choice to the pipeline.</summary>
    public List<MapItemSection>? ResultSequence { get; private set; } = [];

    public bool ForceFirstRun { get; private set; }

    public bool IsFirstPlay { get; set; }

    public bool IgnoreBattleSaveProgress { get; private set; }

    private IEnumerable<MapItemSection> Candidates => Pools.Values.SelectMany(pool => pool);

    public IEnumerator Execute()
    {
        // Reset first, so only a choice made after this point ends the wait.
        completed = false;
        yield return Wait.Until(() => completed);
    }

    public void ByDefault() => (ResultSequence, ForceFirstRun, completed) = (null, false, true);

    public void ByDefaultFirstRun() => (ResultSequence, ForceFirstRun, completed) = (null, true, true);

    /// <summary>
    /// Takes the slots that have a room of their own, then each pool's candidates. Link-only slots
    /// are left out, as they have nothing of their own to play.
    /// </summary>
    public void All() => (ResultSequence, completed) = ([.. Sections.Where(slot => !slot.onlyLink), .. Candidates], true);

    public void Manual()
    {
        // A sequence built by hand is always played as a first run.
        ForceFirstRun = true;
        w1.Active = false;
        w2.Active = true;
        allItemsContentTemplate.Active = false;
        selectedItemsContentTemplate.Active = false;
        BuildList();
    }

    public void AddRecomendation()
    {
        if (currentRecomendation is not null)
        {
            SelectSection(currentRecomendation);
        }
    }

    public void AutoFill()
    {
        // Ends at the limit or when no slot is left. A null ResultSequence makes the comparison
        // false, so the loop does not start.
        while (ResultSequence?.Count < AutoFillLimit && GetRecomendation() is { } section)
        {
            SelectSection(section);
        }

        Complete();
    }

    public void Complete() => completed = true;

    public void ToggleIgnoreBattleSaveDataButton()
    {
        IgnoreBattleSaveProgress = !IgnoreBattleSaveProgress;
        ignoreBattleSaveDataButton.Node.GetInChildren<UiImage>()?.Color = IgnoreBattleSaveProgress ? Color.Green : Color.White;
    }

    protected override void OnStart()
    {
        w1.Active = true;
        w2.Active = false;
    }

    private static Node AddEntry(Node template, Node list, MapItemSection section)
    {
        var entry = template.Instantiate(list);
        entry.Active = true;
        entry.GetInChildren<UiText>()?.Text = section.SectionName;
        return entry;
    }

    private MapItemSection? GetRecomendation()
    {
        if (Sections is not [var slot, ..])
        {
            return null;
        }

        // On a first play the linked section is proposed, provided that it has not been chosen
        // yet.
        if (slot.pool is not null && IsFirstPlay && Sections.Concat(Candidates).FirstOrDefault(free => free.Node == slot.firstSection) is { } first)
        {
            return first;
        }

        var pool = slot.pool is null ? null : Pools.GetValueOrDefault(slot.pool);
        // The slot itself is proposed when its pool is missing or used up, or on a first play if
        // it has its own room; otherwise a random candidate is.
        return pool is not { Count: > 0 } || (IsFirstPlay && !slot.onlyLink) ? slot : Rng.Pick(pool);
    }

    private void SelectSection(MapItemSection section)
    {
        ResultSequence?.Add(section);
        Sections.Remove(section);
        // Goes through a copy because emptied pools are removed from Pools inside the loop.
        // Dropping them makes GetRecomendation fall back to the slot.
        foreach (var (pool, candidates) in Pools.ToList())
        {
            if (candidates.Remove(section) && candidates.Count == 0)
            {
                Pools.Remove(pool);
            }
        }

        AddEntry(selectedItemsContentTemplate, selectedItemsContent, section);
        BuildList();
    }

    private void BuildList()
    {
        currentRecomendation = GetRecomendation();
        manualSelectDefaultButton.GetInChildren<UiText>()?.Text = currentRecomendation?.SectionName ?? "";
        // The first child is spared, so a template kept in this list has to stand first; the
        // entries below are cloned from it.
        foreach (var entry in allItemsContent.Children.Skip(1))
        {
            entry.Destroy();
        }

        foreach (var section in Sections.Concat(Candidates))
        {
            // Each handler captures its own section, and a click rebuilds this whole list.
            AddEntry(allItemsContentTemplate, allItemsContent, section).Require<UiButton>().Clicked += () => SelectSection(section);
        }
    }
}
