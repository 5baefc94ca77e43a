namespace Develop.BattleDebug;

/// <summary>The page that fires the design tables' triggers and forces their conditions, until the panel is next opened.</summary>
public sealed class DebugConditions : Component, IDebugPanelEvents
{
    /// <summary>Both templates lie inactive in their lists, and the copies go beside them.</summary>
    public UiButton m_triggerButtonOriginal = null!;

    public UiToggle m_conditionButtonOriginal = null!;

    private readonly List<Node> m_switches = [];
    private bool m_triggerSpawned;

    private static GameServices Meta => GameServices.Instance;

    public void OnPanelEnable() => Refresh();

    public void Refresh()
    {
        // The panel can be opened over the loading screen.
        if (!Meta.InitDone)
        {
            return;
        }

        if (!m_triggerSpawned)
        {
            SpawnTriggers();
            m_triggerSpawned = true;
        }

        m_switches.ForEach(node => node.Destroy());
        m_switches.Clear();
        Meta.conditionChecker.ClearDebugConditionOverride();
        SpawnConditions();
    }

    private static T CopyBeside<T>(T template, string id)
        where T : Component
    {
        var copy = template.Instantiate(template.Node.Parent);
        copy.Node.Active = true;
        copy.Node.GetInChildren<UiText>(includeInactive: true)!.Text = id;
        return copy;
    }

    private void SpawnTriggers()
    {
        foreach (var id in Meta.balanceData.economyBalanceData.triggers.Keys)
        {
            CopyBeside(m_triggerButtonOriginal, id).Clicked += () => Meta.triggersModule.ReportExternalTrigger(id);
        }
    }

    private void SpawnConditions()
    {
        foreach (var id in Meta.balanceData.economyBalanceData.conditions.Keys)
        {
            var toggle = CopyBeside(m_conditionButtonOriginal, id);
            m_switches.Add(toggle.Node);
            toggle.SetSilently(Meta.conditionChecker.CheckCommon(id, withoutOverride: true).IsSatisfied);
            toggle.Changed += isOn => Meta.conditionChecker.SetDebugConditionOverride(id, isOn);
        }
    }
}
