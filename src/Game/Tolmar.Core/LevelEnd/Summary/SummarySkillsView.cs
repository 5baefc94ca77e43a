/// <summary>The run's abilities on the summary screen; the cells appear one after another.</summary>
public sealed class SummarySkillsView : Component
{
    private const float CellInterval = 0.05f;

    public UiRect[] SkillsElements = [];
    public Node AcquiredSkillsContainer = null!;

    public void SetHasAnyAbilities(bool any) => Array.ForEach(SkillsElements, element => element.Node.Active = any);

    public void SpawnAbilities(IEnumerable<Func<PauseAbility>> builders)
    {
        // Clears the cells of the last opening; new ones are built only as the loop below reaches
        // them.
        AcquiredSkillsContainer.DestroyChildren();
        var count = 0;
        foreach (var build in builders)
        {
            var cell = build();
            cell.Node.SetParent(AcquiredSkillsContainer, keepWorldPose: false);
            // The count is raised after use: the first cell appears at once, the second after 0.05
            // seconds, the thirtieth after 1.45.
            cell.Play(count++ * CellInterval);
        }

        SetHasAnyAbilities(count > 0);
    }
}
