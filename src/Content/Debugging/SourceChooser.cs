/*
 * Lays out the start-up window of a DebugLoadingSettings and hands the created controls to that
 * view through its fields. The view keeps the logic: the window only calls its Done when the start
 * button is pressed.
 */
using Content.Kit;
using UI;
using static Content.Debugging.DebugUi;

namespace Content.Debugging;

/// <summary>The window on which a developer's start-up waits: the source of the settings, and the remote switches.</summary>
public static class SourceChooser
{
    public static Node Build(DebugLoadingSettings view)
    {
        // The two templates are stored in the view but not placed in the window; rows made from
        // them belong in abSettingsContainer. The names "Title" and "InputField" mark the parts of
        // the text row, so rename them only together with their lookup.
        view.abTemplateBool = Ui.Area(Width, 92, Check());
        view.abTemplateString = Ui.Panel(
            Theme.Row,
            Width,
            104,
            Caption().Named("Title").Stretch(24, 0, 320, 6),
            Field(290).Named("InputField").Pin(Edge.Right, 16, 4).Set<UiTextInput>(field => field.MaxLength = int.MaxValue));
        var experiment = Ui.Row(
            14,
            Ui.Text(Theme.Small, "Experiment"),
            Field(330).Ref(out view.abName),
            Ui.Text(Theme.Small, "Case"),
            Field(250).Ref(out view.abCase));
        var body = Ui.Column(
            16,
            Ui.Row(20, Ui.Text(Theme.Body, "Settings source").Tint(Theme.Gold), Ui.Dropdown(520, 360).Ref(out view.source)),
            experiment.Ref(out view.abValues),
            Ui.Panel(Theme.Well, Width + 40, 0, Ui.Scroll(Ui.Column(8).Padded(0, 16).Ref(out view.abSettingsContainer))).GrowTall(),
            Button(Theme.Yellow, "Start game", view.Done));
        return Ui.Panel(Theme.Panel, 1030, 1030, body.Stretch(20, 30, 20, 40)).Named("Source chooser").Pin(Edge.Top, y: 20);
    }
}
