/*
 * Draws one hero slot of the run with its select, re-roll, rent and revive controls. Build binds
 * the card to a slot and model; from then on, changes and a one-second tick for a dead hero lead
 * to UpdateView, which derives each control from the module and the model. Presses leave as events
 * with the slot number or the model, for the owner to act on.
 */
using Tolmar.UI.Common;
using UI.Events;
using UI.HeroCard;
using Tolmar.UI.TextUtils;

/// <summary>The large card of a hero slot. It shows what can be done with the slot now, and only raises events.</summary>
public class EventHeroPreviewLarge : HeroRunView
{
    public UiButton selectButton = null!;
    public Node rerollButtonContainer = null!;
    public UiButton rerollButton = null!;
    public Node reviveButtonContainer = null!;
    public UiButton reviveButton = null!;
    public ButtonText revivePrice = null!;
    public Node rentButtonContainer = null!;
    public UiButton rentButton = null!;
    public Node selectedSign = null!;
    public Node selectedBackgroundContainer = null!;
    public Node reviveCounterContainer = null!;
    public UiText reviveCountdownText = null!;
    public HeroPreview heroPreview = null!;

    /// <summary>A shade over a dead hero's portrait, which recedes as the revive time passes.</summary>
    public UiImage fader = null!;

    private HeroRunHeroModel heroModel = null!;
    private int id;

    public event Action<int>? OnSelect;
    public event Action<int>? OnRevive;
    public event Action<int>? OnRent;
    public event Action<HeroRunHeroModel>? OnReroll;

    /// <summary>A rented hero fights at the level of the best of the three.</summary>
    private int RentedLevel => Math.Clamp(
        Module.heroModels.Max(hero => Runtime.PlayerState.heroes[hero.HeroName.Value!].level),
        1,
        Runtime.BattleModule.CharacterById(heroModel.HeroName.Value).MaxTotalLevels);

    /// <summary>
    /// Call it once per card: each call adds further handlers to the buttons, and a second would
    /// raise the events twice.
    /// </summary>
    public void Build(int slot, HeroRunHeroModel model)
    {
        (id, heroModel) = (slot, model);
        // A tap selects only after the set is confirmed; before that it is ignored.
        selectButton.Clicked += () => (IsSetFixed ? OnSelect : null)?.Invoke(id);
        reviveButton.Clicked += () => OnRevive?.Invoke(id);
        rentButton.Clicked += () => OnRent?.Invoke(id);
        rerollButton.Clicked += () => OnReroll?.Invoke(heroModel);
        subscriptions.Add(model.IsHeroAllowed.Subscribe(_ => UpdateView(), false));
        subscriptions.Add(model.IsReRollAllowed.Subscribe(_ => UpdateView(), false));
        Follow(UpdateView);
    }

    private void UpdateView()
    {
        // An empty slot hides the card and stops here, before anything looks the hero up by name.
        Node.Active = !string.IsNullOrEmpty(heroModel.HeroName.Value);
        if (!Node.Active)
        {
            return;
        }

        var allowed = heroModel.IsHeroAllowed.Value;
        var grey = !allowed || !heroModel.IsAlive.Value;
        // The level is passed for a rented hero alone. With levels 12, 30 and 7 in the run and a
        // maximum of 25, it is 25.
        heroPreview.Build(new HeroPreviewConfig(heroModel.HeroName.Value, allowed, grey, grey, heroModel.IsRented ? RentedLevel : null));
        selectedSign.Active = selectedBackgroundContainer.Active = IsSetFixed && id == Module.SelectedHeroIndex;
        rerollButtonContainer.Active = !IsSetFixed && heroModel.IsReRollAllowed.Value;
        // Renting needs a hero who is not allowed, reviving one who is allowed but dead, so the
        // two buttons never show together.
        rentButtonContainer.Active = Module.EventStarted && !allowed;
        ShowReviveCountdown(Module.EventStarted && allowed && !heroModel.IsAlive.Value);
    }

    private void ShowReviveCountdown(bool isDead)
    {
        // Read once, so that the text and the shade show the same moment.
        var left = heroModel.ReviveTimeLeft;
        reviveButtonContainer.Active = reviveCounterContainer.Active = fader.Node.Active = isDead;
        revivePrice.Term = heroModel.RevivePrice.Grouped();
        reviveCountdownText.Text = Readable(left);
        // The shade covers the rest of the normalized value: 0.25 gives a fill of 0.75.
        fader.FillAmount = 1 - heroModel.ReviveTimeLeftNormalized(left.TotalSeconds);
        // The tick goes on only while the hero is dead.
        InOneSecond(isDead ? UpdateView : null);
    }
}
