using R3;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule;

namespace Tolmar.Battle;

/// <summary>What the hero and equipment rules read of the player state. Every stream hands a new subscriber its current value.</summary>
public interface IReactiveState
{
    Observable<HeroState[]> CharacterStatesStream { get; }

    ReadOnlyReactiveProperty<string> SelectedCharacterStream { get; }

    Observable<EquipmentState[]> EquipmentStatesStream { get; }

    /// <summary>The id of the item equipped in each slot.</summary>
    Observable<IReadOnlyDictionary<EquipmentType, string?>> SlotsStream { get; }

    ReadOnlyReactiveProperty<ResourcesState> ResourcesStream { get; }
}
