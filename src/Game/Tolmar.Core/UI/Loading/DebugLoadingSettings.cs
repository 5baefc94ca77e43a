/*
 * Chooses the settings source for the start-up. GetStrategy answers at once for players; for
 * developers it builds a panel through Setup and waits until Done sets the result. Edits to the
 * remote switches gather in abSettings and reach ABProviderModule only in Done, whereas the
 * time-check switch acts immediately. The dropdown's index refers to the strategies list, so both
 * must keep the same order.
 */
using System.Globalization;
using Environment;
using Platform;
using Services;
using Tolmar.Common;
using Strategy = Services.SettingsLoader.Strategy;

namespace UI;

/// <summary>Decides where the start-up takes the game settings from. A developer chooses, and may override the remote switches.</summary>
public sealed class DebugLoadingSettings : Component
{
    private const string SourceKey = "debug.settings_source";

    /// <summary>Builds the view and fills in the fields below. A player's start-up never calls it.</summary>
    public Func<DebugLoadingSettings, Node> buildView = null!;

    [Transient] public UiDropdown source = null!;
    [Transient] public Node abSettingsContainer = null!;

    /// <summary>A row with a "Title" and an "InputField".</summary>
    [Transient] public Node abTemplateString = null!;

    /// <summary>A row with a "Label" and a "Toggle".</summary>
    [Transient] public Node abTemplateBool = null!;

    [Transient] public Node abValues = null!;
    [Transient] public UiTextInput abName = null!;
    [Transient] public UiTextInput abCase = null!;

    /// <summary>
    /// Holds only the keys a developer has edited; untouched rows add nothing to the override.
    /// </summary>
    private readonly Dictionary<string, object?> abSettings = [];
    private Node? debugSettingsView;
    private List<Strategy> strategies = [];
    /// <summary>
    /// Stays null until Done, which is what GetStrategy waits for.
    /// </summary>
    private Strategy? result;

    public async Task<Strategy> GetStrategy()
    {
        // The debug flag itself is not final yet.
        if (!App.IsDevelopment && FirebaseAccount.privateUserState is not { is_debug: true })
        {
            // A user state that is missing counts as a player's, so no panel appears.
            return Strategy.AwsAB;
        }

        Setup();
        await Frames.Until(() => result != null);
        return result!;
    }

    public void Done()
    {
        ABProviderModule.AbGroupData.ExperimentName = abName.Text;
        ABProviderModule.AbGroupData.ExperimentCase = abCase.Text;
        ABProviderModule.configOverride = abSettings;
        foreach (var (key, value) in abSettings)
        {
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"A/B override {key} = {value}"));
        }

        debugSettingsView?.Active = false;
        result = strategies[source.Value];
    }

    private void Setup()
    {
        // Has to come first, because it fills the fields that the following lines use.
        debugSettingsView = buildView(this);
        Node.WithChildren(debugSettingsView);
        abName.Text = ABProviderModule.AbGroupData.ExperimentName;
        abCase.Text = ABProviderModule.AbGroupData.ExperimentCase;
        SetUpSources();
        AddSwitchRow("Ignore Time Check", TimeUtils.IgnoreTimeCheck, isOn => TimeUtils.IgnoreTimeCheck = isOn);
        // The group key gets no row among the switches.
        foreach (var (key, fallback) in ABProviderModule.defaultRemoteConfig.Where(entry => entry.Key != ABProviderModule.GroupKey))
        {
            AddOverrideRow(key, fallback);
        }
    }

    private void SetUpSources()
    {
        var sheets = ExternalServices.Load(isDevelopment: true).gameSettingsConfigurations;
        // Three fixed sources come first and then one for each configured sheet, so index 3 is the
        // first sheet.
        strategies = [Strategy.BuildIn, Strategy.Aws, Strategy.AwsAB, .. sheets.Select(sheet => Strategy.GoogleSheet(sheet.name))];
        source.SetOptions(strategies.Select(strategy => $"{strategy}"));
        source.Changed += index =>
        {
            // The experiment's name and case matter only to this source, so they are hidden for
            // the others.
            abValues.Active = strategies[index] == Strategy.AwsAB;
            Outside.Prefs.SetInt(SourceKey, index);
        };
        // An experiment name that is already set preselects the A/B source; a blank one preselects
        // plain Aws.
        source.Value = strategies.IndexOf(string.IsNullOrWhiteSpace(abName.Text) ? Strategy.Aws : Strategy.AwsAB);
    }

    private void AddOverrideRow(string key, object fallback)
    {
        // The type of the default value decides the kind of row and the type stored in the
        // override. A default of another type gets no row.
        switch (fallback)
        {
            case string:
                AddTextRow(key, ABProviderModule.GetStringValue(key) ?? "", text => abSettings[key] = text);
                break;
            case int:
                AddNumberRow(key, ABProviderModule.GetIntValue(key));
                break;
            case float:
                AddNumberRow(key, ABProviderModule.GetFloatValue(key));
                break;
            case bool:
                AddSwitchRow(key, ABProviderModule.GetBoolValue(key), isOn => abSettings[key] = isOn);
                break;
        }
    }

    private void AddNumberRow<T>(string key, T value)
        where T : INumber<T> => AddTextRow(key, value.ToString(null, CultureInfo.InvariantCulture), text =>
        {
            // Text that does not parse leaves the last good number in place: 12 followed by 12x
            // keeps 12, and an int row ignores 1.5.
            if (T.TryParse(text, CultureInfo.InvariantCulture, out var number))
            {
                abSettings[key] = number;
            }
        });

    private void AddTextRow(string title, string text, Action<string> onEdit)
    {
        var input = AddRow(abTemplateString, "Title", title).FindDeep("InputField")!.Require<UiTextInput>();
        // Filled in before the handler is attached, so the starting text is not taken for an edit.
        input.Text = text;
        input.Changed += onEdit;
    }

    private void AddSwitchRow(string label, bool isOn, Action<bool> onChange)
    {
        var toggle = AddRow(abTemplateBool, "Label", label).FindDeep("Toggle")!.Require<UiToggle>();
        // Set without raising Changed, so that showing the current state does not count as an
        // override.
        toggle.SetSilently(isOn);
        toggle.Changed += onChange;
    }

    private Node AddRow(Node template, string captionName, string caption)
    {
        // The copy goes into the shared container; the template must contain a node called
        // captionName with a text on it.
        var row = template.Instantiate(abSettingsContainer).Named(caption);
        row.FindDeep(captionName)!.Require<UiText>().Text = caption;
        return row;
    }
}
