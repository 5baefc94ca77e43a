/*
 * Fills the equipment slots of the hero tab. FollowEquipment joins the worn items, the types that
 * the previewed hero's quality allows, the unseen items and all items, and BuildEquipment redraws
 * the slots when one of these changes. TileIn creates a tile on demand and keeps it in
 * spawnedEquipmentMap, so a slot that stays filled reuses its tile. A click opens the item's
 * details, and a long click takes it off.
 */
using R3;
using Services;
using Tolmar.Battle;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI;

namespace Tolmar.Core.UI;

public sealed partial class HeroTabController
{
    private readonly Dictionary<EquipmentType, EquipmentSlotItemController> spawnedEquipmentMap = [];

    private static void HandleLongClick(Equipment item)
    {
        // A hero cannot be rated, dressed or sent into battle without a weapon.
        if (item.Type != EquipmentType.Weapon)
        {
            Runtime.StateActions.EquipmentActions.Unequip(item.Type);
        }
    }

    /// <summary>
    /// CombineLatest waits until all four streams have a value, so the slots are not built from a
    /// partial set.
    /// </summary>
    private IDisposable FollowEquipment() => Observable
        .CombineLatest(
            Rules.EquipmentService.EquippedStream,
            PreviewedCharacterStream.Select(hero => Rules.Config.equipmentTypeByHeroQuality.GetAllowed(hero.Quality)!),
            UnseenEquipmentStream,
            AllEquipmentStream,
            (equipped, allowed, unseen, all) => (equipped, allowed, unseen, all))
        .Subscribe(gear => BuildEquipment(gear.equipped, gear.allowed, gear.unseen, gear.all));

    private void BuildEquipment(Equipment[] equipped, EquipmentType[] allowed, UnseenEquipmentEntry[] unseen, Equipment[] all)
    {
        // Relies on at most one worn item per type, as ToDictionary throws on a duplicate key.
        var equippedByType = equipped.ToDictionary(item => item.Type);
        foreach (var (type, slot) in slotsMap)
        {
            var isAllowed = allowed.Contains(type);
            var isFilled = equippedByType.TryGetValue(type, out var worn);
            // An item already looked at still marks its slot as new while that slot is allowed and
            // empty.
            var hasNew = unseen.Any(entry => entry.type == type) || (isAllowed && !isFilled && all.Any(item => item.Type == type));
            slot.State = (isAllowed, hasNew) switch
            {
                (true, false) => EquipmentSlotState.Default,
                (true, true) => EquipmentSlotState.HasNew,
                (false, false) => EquipmentSlotState.Locked,
                (false, true) => EquipmentSlotState.LockedHasNew,
            };
            // A worn item whose type this hero's quality does not allow is not drawn; its slot is
            // cleaned like an empty one.
            if (isAllowed && isFilled)
            {
                TileIn(slot).Build(worn);
            }
            else
            {
                slot.Clean();
                // Forgetting the tile makes TileIn create a new one when the slot is next filled.
                spawnedEquipmentMap.Remove(type);
            }
        }
    }

    private EquipmentSlotItemController TileIn(EquipmentSlotContainerView slot)
    {
        if (!spawnedEquipmentMap.TryGetValue(slot.Type, out var tile))
        {
            tile = spawnedEquipmentMap[slot.Type] = prefSlotItem.Instantiate(slot.Container);
            // Attached only on creation, so a reused tile does not answer one click twice.
            tile.OnClick += HandleFilledClick;
            tile.OnLongClick += HandleLongClick;
        }

        return tile;
    }

    private void HandleSlotClick(EquipmentSlotContainerView slot)
    {
        if (Rules.EquipmentService.ByTypeStream(slot.Type).CurrentValue is [var first, ..])
        {
            HandleFilledClick(first);
        }
        else
        {
            slot.ShowEmptyWarning();
        }
    }

    private void HandleFilledClick(Equipment item) => GameScenes.OpenEquipmentDetails(PreviewedCharacter, item).Forget();
}
