using AbilitySystemNextGen;
using Content.Hud;
using Content.Kit;

namespace Content.Abilities;

/// <summary>The banner near the top of the battle HUD that names an ability as the hero gets it.</summary>
public static class AnnouncementPanel
{
    /// <summary>The banner's upper edge below the screen's: half the key bar's height and a gap below the key bar's centre.</summary>
    private const float Top = BattleHud.KeyLine + 52;

    /// <summary>
    /// The banner hangs below the HUD's top rows, the key bar being the lowest, so that the pause button, the progress bar with its
    /// wave line, a boss's bar and the keys all stay in sight while it shows; the executor is given no bar to fade.
    /// </summary>
    public static Node Build()
    {
        var executor = new ActiveAbilityExecutor();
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
        return panel.Named("Announcement").Pin(Edge.Top, y: Top).With(executor);
    }
}
