/*
 * Offers the start of a battle once the hero set is confirmed. UpdateView asks the module whether
 * a battle can start and shows either the button or the error text.
 */
using UI.Events;

/// <summary>The button that starts a hero-run battle, or the reason why none can start.</summary>
public class HeroRunControlGroup : HeroRunView
{
    public UiButton startButton = null!;
    public Node startButtonContainer = null!;
    public Node errorContainer = null!;
    public UiText errorText = null!;

    protected override void OnStart()
    {
        startButton.Clicked += HandleStart;
        Follow(UpdateView);
    }

    private void HandleStart()
    {
        // Switched off before the battle is requested, so that a second tap cannot request
        // another.
        startButton.Interactable = false;
        Module.GoBattle();
    }

    private void UpdateView()
    {
        var result = Module.CanGoBattle();
        Node.Active = IsSetFixed;
        startButtonContainer.Active = result.IsSuccess;
        errorContainer.Active = !result.IsSuccess;
        // Success and errors without a text of their own give an empty string.
        errorText.Text = result.Error switch
        {
            GoBattleError.NoEnergy => Localization.Text("common.no_energy"),
            GoBattleError.SelectedHeroUnavailable => Localization.Text("herorun.active_hero_warning"),
            GoBattleError.EventNotActive => Localization.Text("event.not_started"),
            _ => "",
        };
    }
}
