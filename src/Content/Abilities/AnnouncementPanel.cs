using AbilitySystemNextGen;
using Content.Kit;

namespace Content.Abilities;

/// <summary>The banner at the top of the battle HUD that names an ability as the hero gets it.</summary>
public static class AnnouncementPanel
{
    /// <param name="progress">The level's progress bar, which fades out while the banner shows.</param>
    public static Node Build(LevelProgressView? progress)
    {
        var executor = new ActiveAbilityExecutor { levelProgress = progress };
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
        return panel.Named("Announcement").Pin(Edge.TopRight, 25, 22).With(executor);
    }
}
