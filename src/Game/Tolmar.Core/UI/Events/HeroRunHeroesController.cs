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
        rerollAllButton.Clicked += () => Module.ReRollAllIntent();
        confirmHeroSetButton.Clicked += Module.ConfirmHeroSet;
        foreach (var (slot, card) in views.Index())
        {
            Bind(slot, card);
        }

        Follow(() => rerollAllButtonContainer.Active = confirmHeroSetButtonContainer.Active = !IsSetFixed);
    }

    private static void Bind(int slot, EventHeroPreviewLarge card)
    {
        if (Module.heroModels.ElementAtOrDefault(slot) is not { } hero)
        {
            Log.Warning("No hero with id " + slot);
            return;
        }

        card.Build(slot, hero);
        card.OnSelect += index => Module.SelectedHeroIndex = index;
        card.OnRevive += _ => hero.PurchaseReviveIntent().Forget();
        card.OnRent += _ => hero.RentHeroIntent(OnRentAnswered);
        card.OnReroll += model => HandleTryToReroll(model).Forget();
    }

    private static void OnRentAnswered(bool rented)
    {
        if (!rented)
        {
            GameScenes.OpenGlobalMessage(Localization.Text("common.generic_error")).Forget();
        }
    }

    private static async Task HandleTryToReroll(HeroRunHeroModel hero)
    {
        if (await GameScenes.OpenHeroRunRerollConfirm(new RerollData(hero.HeroName.Value, hero.RerollPrice)))
        {
            await hero.PurchaseReRollIntent();
        }
    }
}
