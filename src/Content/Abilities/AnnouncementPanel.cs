using AbilitySystemNextGen;
using Content.Kit;

namespace Content.Abilities;

/// <summary>The banner near the top of the battle HUD that names an ability as the hero gets it.</summary>
public static class AnnouncementPanel
{
    /// <summary>The banner hangs below the progress bar, its wave line and the key bar, which stay in sight, so the executor is given no bar to fade.</summary>
    public static Node Build()
    {
        var executor = new ActiveAbilityExecutor();
        var picture = Ui.Card(Theme.Purple, 150, Ui.Icon(null, 124).Ref(out executor.activateAbilityImage)).Anchor(Edge.Left, x: 92);
        var panel = Ui.Panel(
            Theme.Flat(Theme.Ink.WithAlpha(0.94f), 44),
            875,
            180,
            picture.Ref(out executor.activateAbilityImageContainer),
            Ui.Text(46).Size(660, 56).Tint(Theme.Gold).At(85, 50).Ref(out executor.activateAbilityName),
            Ui.Paragraph(null, 660, 34).Size(660, 96).At(85, -30).Ref(out UiText description));
        executor.activateAbilityDesc = description;
        executor.activateAbilityInfoPanel = panel.Faded(0).Require<UiGroup>();
        return panel.Named("Announcement").Pin(Edge.Top, y: 390).With(executor);
    }
}
