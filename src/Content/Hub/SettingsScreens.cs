/*
 * Builds two popups, the settings and the list of languages, in the same way: a view is created,
 * its fields are filled from the nodes, and a popup controller receives it with the states Default
 * and Hidden. The small row helpers give the settings one common width of 860.
 */
using Content.Kit;
using Tolmar.Core.UI;
using Tolmar.UI;
using UI.UIElements;

namespace Content.Hub;

/// <summary>The settings, and the list of languages that opens from them.</summary>
public static class SettingsScreens
{
    private const float RowWidth = 860;

    public static Node Settings()
    {
        var view = new SettingsPopupView();
        var version = Ui.Row(14, Ui.Text(30).Tint(Theme.Muted).Ref(out view.versionText), Ui.Icon(Icons.Common("copy"), 44)).Size(RowWidth, 70);
        var rows = Ui.Column(
            20,
            SwitchRow("music", out view.music),
            SwitchRow("sound", out view.sfx),
            SwitchRow("vibration", out view.haptic),
            NameRow(),
            Wide(Theme.Blue, "settings.language", "globe", SettingsPopupView.OpenSetLanguagePopup),
            Wide(Theme.Purple, "settings.community", "chat", SettingsPopupView.OpenDiscordURL),
            Ui.Button(Theme.Green, "", width: RowWidth, height: 136).Ref(out view.linkAccountButton).Ref(out view.linkButtonTitle),
            version.Named("Version").Tappable(view.CopyVersionToClipboard));
        return Ui.Popup(new SettingsPopup { viewController = view }, Ui.Window("settings.title", rows).Closable(out view.closeButton))
            .WithPopupView(view, PopupTemplateState.Default, PopupTemplateState.Hidden);
    }

    public static Node Languages()
    {
        var view = new SetLanguagePopupView();
        // This button is put into no tree here; it is reached through view.languageButton. The
        // column that takes the language buttons starts empty.
        Ui.Button(Theme.Blue, "", width: RowWidth).Ref(out view.languageButton);
        var window = Ui.Window("settings.language", Ui.Column(20).Ref(out view.languageButtonsGrid));
        return Ui.Popup(new SetLanguagePopup { viewController = view }, window.Closable(out view.backButton))
            .WithPopupView(view, PopupTemplateState.Default, PopupTemplateState.Hidden);
    }

    private static Node Wide(Tone tone, string term, string icon, Action onClick) =>
        Ui.Button(tone, term, onClick, RowWidth, 136, Icons.Common(icon));

    /// <summary>
    /// The label grows into the width that is left. With the name field of 440 that is 860 - 2 * 32
    /// - 80 - 440 - 2 * 24 = 228.
    /// </summary>
    private static Node Row(string icon, string term, Node control) =>
        Ui.Row(24, Ui.Icon(Icons.Common(icon), 80), Ui.Label(term, 46).Align(Edge.Left).GrowWide(), control).Padded(32, 0)
            .Size(RowWidth, 144).Backed(Theme.Well);

    /// <summary>
    /// One name serves three purposes: "music" gives the icon "music", the term "settings.music"
    /// and the node "music switch". A new switch needs both the icon and the term under its name.
    /// </summary>
    private static Node SwitchRow(string name, out Toggle toggle) =>
        Row(name, $"settings.{name}", Ui.Switch().Named($"{name} switch").Ref(out toggle));

    private static Node NameRow()
    {
        var name = new PublicNameController();
        var field = Ui.TextField("settings.name.hint", 440).Ref(out name.input).With(name);
        // The input is set by Ref in the line above, so the limit and the handler can be added
        // only after it. The handler ignores the submitted text it is passed and just calls
        // OnChange.
        name.input.MaxLength = 16;
        name.input.Submitted += _ => name.OnChange();
        return Row("tab_heroes", "settings.name", field);
    }
}
