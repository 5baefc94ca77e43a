using System.Globalization;
using Tolmar.Battle;
using Tolmar.Common;

namespace Develop.BattleDebug;

/// <summary>The page with the hero's stats, current and default side by side. Outside a battle it keeps what it showed last.</summary>
public sealed class DebugStats : SubscribedComponent, IDebugPanelEvents
{
    /// <summary>Its first child is the row template, with a text for the name and for each of the two values.</summary>
    public Node container = null!;

    private Node[]? views;

    public void OnPanelEnable() => Build();

    public void Build()
    {
        if (DebugBattleCommands.Hero is not { Character: var hero })
        {
            return;
        }

        var service = Runtime.BattleModule.EntityStatService;
        var first = container.Children[0];
        views ??= [first, .. service.Fields.Skip(1).Select(_ => first.Instantiate(container))];
        foreach (var (field, row) in service.Fields.Zip(views))
        {
            var cells = row.GetAllInChildren<UiText>(includeInactive: true);
            (cells[0].Text, cells[1].Text, cells[2].Text) = (field, Format(hero.CurrentStats), Format(hero.DefaultStats));

            string Format(EntityStats stats) => service.Get(stats, field).ToString("0.##", CultureInfo.InvariantCulture);
        }
    }

    protected override void OnCreate() => subscriptions.Add(Runtime.EventService.Battle.LevelLoaded.Subscribe(Build));
}
