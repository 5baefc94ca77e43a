using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule;

/// <summary>
/// The parts of the player state that screens and rules watch. The state actions push each change with
/// <c>OnNext</c>, which notifies even when the object is the same as before.
/// </summary>
public class ReactiveState(PlayerState state)
{
    public readonly R3.ReactiveProperty<bool> HeroScreenVisited = new(state.heroScreen.screenVisited);

    public R3.ReactiveProperty<HeroState[]> CharacterSubject { get; } = new([.. state.heroes.Values]);
    public R3.ReactiveProperty<string> SelectedCharacterSubject { get; } = new(state.character);
    public R3.ReactiveProperty<EquipmentState[]> EquipmentsSubject { get; } = new([.. state.equipments]);
    public R3.ReactiveProperty<IReadOnlyDictionary<EquipmentType, string?>> EquipmentSlotsSubject { get; } = new(state.equipmentSlots);
    public R3.ReactiveProperty<UnseenEquipmentEntry[]> UnseenEquipmentSubject { get; } = new(state.heroScreen.unseenEquipment);
    public R3.ReactiveProperty<ResourcesState> ResourcesSubject { get; } = new(state.resources);

    public R3.Observable<HeroState[]> CharacterStream => CharacterSubject;
    public R3.ReadOnlyReactiveProperty<string> SelectedCharacterStream => SelectedCharacterSubject;
    public R3.Observable<EquipmentState[]> EquipmentsStream => EquipmentsSubject;
    public R3.Observable<IReadOnlyDictionary<EquipmentType, string?>> EquipmentSlotsStream => EquipmentSlotsSubject;
    public R3.Observable<UnseenEquipmentEntry[]> UnseenEquipmentStream => UnseenEquipmentSubject;
    public R3.ReadOnlyReactiveProperty<ResourcesState> ResourcesStream => ResourcesSubject;

    /// <summary>Pushes every part again, after the state's records were replaced.</summary>
    public void PushAll()
    {
        SelectedCharacterSubject.OnNext(state.character);
        CharacterSubject.OnNext([.. state.heroes.Values]);
        EquipmentSlotsSubject.OnNext(state.equipmentSlots);
        EquipmentsSubject.OnNext([.. state.equipments]);
        UnseenEquipmentSubject.OnNext(state.heroScreen.unseenEquipment);
        HeroScreenVisited.OnNext(state.heroScreen.screenVisited);
        ResourcesSubject.OnNext(state.resources);
    }
}
