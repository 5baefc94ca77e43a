using R3;
using Tolmar.Battle;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.ShopModule.OfferPrices;
using Tolmar.SharedLatestModules.StateModule;

namespace ModuleImplementations.Battle;

/// <summary>The player's state in the shape that the hero and equipment rules ask for.</summary>
public class BattleReactiveState(
    Observable<HeroState[]> characterStatesStream,
    ReadOnlyReactiveProperty<string> selectedCharacterStream,
    Observable<EquipmentState[]> equipmentStatesStream,
    Observable<IReadOnlyDictionary<EquipmentType, string?>> slotsStream,
    ReadOnlyReactiveProperty<ResourcesState> resourcesStream) : IReactiveState
{
    public Observable<HeroState[]> CharacterStatesStream { get; } =
        characterStatesStream ?? throw new ArgumentNullException(nameof(characterStatesStream));

    public ReadOnlyReactiveProperty<string> SelectedCharacterStream { get; } =
        selectedCharacterStream ?? throw new ArgumentNullException(nameof(selectedCharacterStream));

    public Observable<EquipmentState[]> EquipmentStatesStream { get; set; } =
        equipmentStatesStream ?? throw new ArgumentNullException(nameof(equipmentStatesStream));

    public Observable<IReadOnlyDictionary<EquipmentType, string?>> SlotsStream { get; } =
        slotsStream ?? throw new ArgumentNullException(nameof(slotsStream));

    public ReadOnlyReactiveProperty<ResourcesState> ResourcesStream { get; } =
        resourcesStream ?? throw new ArgumentNullException(nameof(resourcesStream));

    public bool CanBuy(BaseResource resource) =>
        GameServices.Instance.cashierModule.CanBuy(new ResourceOfferPrice { Resources = [resource] }).CanBuy;
}
