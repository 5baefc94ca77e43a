using AbilitySystemNextGen;
using Content.Hud;
using Content.Kit;
using Level;

namespace Content.Abilities;

/// <summary>The banner near the top of the battle HUD that names an ability as the hero gets it.</summary>
public static class AnnouncementPanel
{
    /// <summary>
    /// The banner takes the progress bar's place while it shows, and the bar with its wave line fades out meanwhile: a short strip
    /// beside the pause button that leaves the room below it in sight. A boss's bar in that row stays in sight above the banner.
    /// </summary>
    public static Node Build(LevelProgressView progress, BossLevel boss)
    {
        var executor = new ActiveAbilityExecutor { levelProgress = progress };
        var picture = Ui.Card(Theme.Purple, 124, Ui.Icon(null, 104).Ref(out executor.activateAbilityImage)).Anchor(Edge.Left, x: 76);
        var panel = Ui.Panel(
            Theme.Flat(Theme.Ink.WithAlpha(0.94f), 40),
            820,
            150,
            picture.Ref(out executor.activateAbilityImageContainer),
            Ui.Text(40).Size(620, 48).Tint(Theme.Gold).At(70, 40).Ref(out executor.activateAbilityName),
            Ui.Paragraph(null, 620, 30).Size(620, 76).At(70, -24).Ref(out UiText description));
        executor.activateAbilityDesc = description;
        executor.activateAbilityInfoPanel = panel.Faded(0).Require<UiGroup>();
        panel.Named("Announcement").Anchor(Edge.Top, 50, BattleHud.TopLine);
        return panel.With(executor, new BannerPlacement { banner = panel.Rect, bossBar = boss.linkUI.Rect });
    }
}
