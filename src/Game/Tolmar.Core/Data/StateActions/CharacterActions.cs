/*
 * Applies hero changes to the saved player state and tells subscribers of the ReactiveState about
 * them. The paid actions go through Paid, which awaits the cashier and only then runs the change
 * it was given. Each change edits the state first and pushes afterwards, so subscribers see the
 * finished values.
 */
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.StateModule;

namespace Data.StateActions;

/// <summary>Opens, raises and selects heroes. A paid action answers false, and changes nothing, when it was not paid.</summary>
public class CharacterActions(PlayerState state, ReactiveState reactiveState)
{
    private readonly PlayerState state = state ?? throw new ArgumentNullException(nameof(state));
    private readonly ReactiveState reactiveState = reactiveState ?? throw new ArgumentNullException(nameof(reactiveState));

    public Task<bool> UpgradeLevel(string name, BaseResource[] spendResources) => Paid(name, spendResources, hero =>
    {
        hero.level++;
        PushHeroes();
        Runtime.Statistics.ReportHeroUpgrade(name, hero.level, spendResources);
    });

    public Task<bool> UpgradeRating(string name, BaseResource[] spendResources) => Paid(name, spendResources, hero =>
    {
        hero.rating++;
        PushHeroes();
        Runtime.Statistics.ReportHeroRatingUpgrade(name, hero.rating, spendResources);
    });

    /// <summary>
    /// The hero and his starting items are both in the state before the first push.
    /// </summary>
    public Task<bool> OpenCharacter(string name, BaseResource[] spendResources, EquipmentState[] equipments) =>
        Paid(name, spendResources, hero =>
        {
            hero.isOpen = true;
            state.equipments.AddRange(equipments);
            PushHeroes();
            reactiveState.EquipmentsSubject.OnNext([.. state.equipments]);
        });

    /// <summary>
    /// A hero who is not open is ignored without an answer.
    /// </summary>
    public void SelectCharacter(string characterName)
    {
        if (state.heroes[characterName].isOpen)
        {
            state.character = characterName;
            reactiveState.SelectedCharacterSubject.OnNext(characterName);
        }
    }

    /// <summary>Not pushed: the hero tab keeps its first-visit look until the next start.</summary>
    public void HeroScreenVisited() => state.heroScreen.screenVisited = true;

    /// <summary>
    /// The hero is looked up after the payment, so the change works on the state as it is then, not
    /// as it was when the wait began.
    /// </summary>
    private async Task<bool> Paid(string name, BaseResource[] price, Action<HeroState> change)
    {
        if (!await UpgradePayment.ForHero(price))
        {
            return false;
        }

        change(state.heroes[name]);
        return true;
    }

    /// <summary>
    /// Sends a new collection each time, but the hero objects in it are the live ones of the state.
    /// </summary>
    private void PushHeroes() => reactiveState.CharacterSubject.OnNext([.. state.heroes.Values]);
}
