/*
 * Connects the hero cards' events to the run's module. OnStart binds each card to the model at the
 * same index, and that index comes back with select, revive and rent, so the order of the views
 * must match the order of the models. The buttons for the whole set show until it is confirmed.
 */
using Services;
using Tolmar.Core.UI;
using UI.Events;

/// <summary>Binds the three hero cards to their slots, and runs the buttons that re-roll and confirm the whole set.</summary>
public class HeroRunHeroesController : HeroRunView
{
    public List<EventHeroPreviewLarge> views = [];
    public Node rerollAllButtonContainer = null!;
    public UiButton rerollAllButton = null!;
    public Node confirmHeroSetButtonContainer = null!;
    public UiButton confirmHeroSetButton = null!;

    protected override void OnStart()
    {
        rerollAllButton.Clicked += HandleRerollAll;
        confirmHeroSetButton.Clicked += HandleConfirmHeroSet;
        foreach (var (slot, card) in views.Index())
        {
            Bind(slot, card);
        }

        Follow(() => rerollAllButtonContainer.Active = confirmHeroSetButtonContainer.Active = !IsSetFixed);
    }

    private static void Bind(int slot, EventHeroPreviewLarge card)
    {
        // A card without a model is reported and left unbound; the others are still bound.
        if (Module.heroModels.ElementAtOrDefault(slot) is not { } hero)
        {
            Log.Warning("No hero with id " + slot);
            return;
        }

        card.Build(slot, hero);
        card.OnSelect += HandleTryToSelect;
        card.OnRevive += HandleTryToRevive;
        card.OnRent += HandleTryToRent;
        card.OnReroll += model => HandleTryToReroll(model).Forget();
    }

    private static void HandleRerollAll() => Module.ReRollAllIntent();

    private static void HandleConfirmHeroSet() => Module.ConfirmHeroSet();

    private static void HandleTryToSelect(int index) => Module.SelectedHeroIndex = index;

    private static void HandleTryToRevive(int slot) => Module.heroModels[slot].PurchaseReviveIntent().Forget();

    /// <summary>
    /// The answer arrives through the callback, which shows a message if renting failed and nothing
    /// if it succeeded.
    /// </summary>
    private static void HandleTryToRent(int slot) => Module.heroModels[slot].RentHeroIntent(OnRentAnswered);

    private static void OnRentAnswered(bool rented)
    {
        if (!rented)
        {
            GameScenes.OpenGlobalMessage(Localization.Text("common.generic_error")).Forget();
        }
    }

    /// <summary>
    /// Asks first, naming the hero and the price; if the player declines, nothing is bought. The
    /// bound handler does not wait for the outcome.
    /// </summary>
    private static async Task HandleTryToReroll(HeroRunHeroModel hero)
    {
        if (await GameScenes.OpenHeroRunRerollConfirm(new RerollData(hero.HeroName.Value, hero.RerollPrice)))
        {
            await hero.PurchaseReRollIntent();
        }
    }
}
