/*
 * Build makes the buttons anew while the state is Hidden and then shows them. The back button
 * hides the view and then invokes OnClose. Choosing another language does not invoke it, but goes
 * on to the main scene; choosing the current one does nothing, and the popup stays open.
 */
using Services;
using Tolmar.GameResources;
using Tolmar.UI;
using Tolmar.UI.Common;
using Tools;

namespace Tolmar.Core.UI;

/// <summary>A button for each language. Choosing another one loads the hub anew in it.</summary>
public sealed class SetLanguagePopupView : StateTimelinedMonobehaviour<PopupTemplateState>
{
    public UiButton backButton = null!;
    public Node languageButtonsGrid = null!;
    public UiButton languageButton = null!;

    public Action? OnClose { get; set; }

    public void Build()
    {
        State = PopupTemplateState.Hidden;
        // Build may run again on the same component, so the buttons of the last opening have to go
        // first.
        languageButtonsGrid.DestroyChildren();
        foreach (var language in Localization.Languages)
        {
            var button = languageButton.Instantiate(languageButtonsGrid);
            button.Node.Require<ButtonText>().Term = "language." + language.Name.ToLowerInvariant();
            button.Node.Require<ButtonTheme>().Theme = language == Localization.Current ? ButtonThemeInternal.Yellow : ButtonThemeInternal.Blue;
            button.Clicked += () => Choose(language);
        }

        State = PopupTemplateState.Default;
    }

    protected override void OnCreate() => backButton.Clicked += () => SetStateSafe(PopupTemplateState.Hidden, () => OnClose?.Invoke());

    private static void Choose(Language language)
    {
        if (language != Localization.Current)
        {
            LanguageChoice.Choose(language);
            // Runs after the choice, so that the ability texts are prepared for the new language,
            // and before the hub loads.
            AbilityLocalizeFormatter.PreWarm(Runtime.ConstantGameSettings);
            GameScenes.ChangeToMain();
        }
    }
}
