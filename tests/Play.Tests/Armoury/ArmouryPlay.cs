/*
 * Gives the tests of the hero and gear screens a shared way in: extension members on PlayerState
 * put items into a save and find them there, and those on Play find widgets and tap them. A test
 * arranges the save through OnHeroTab, which starts a game in the hub and opens the heroes tab.
 * The TapAndRest methods then let game time pass before they return, so the next lookup meets a
 * settled screen.
 */
using Tolmar.Core.UI;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule;
using Tolmar.UI;

namespace Tests.ArmouryTests;

/// <summary>The steps that the tests of the hero and gear screens share. An item that a test gives has its name for an id.</summary>
internal static class ArmouryPlay
{
    extension(PlayerState state)
    {
        // Returns the entry held in the save, so a caller can still change it, for example to give
        // it a distinct id.
        public EquipmentState Give(string name, int level = 1, int rank = 0)
        {
            state.equipments.Add(new EquipmentState { id = name, name = name, level = level, rating = rank });
            return state.equipments[^1];
        }

        public EquipmentState Item(string name) => state.equipments.Single(item => item.name == name);
    }

    extension(Play game)
    {
        public HeroTabController HeroTab => game.WaitFor<HeroTabController>();

        public EquipmentSlotContainerView Slot(EquipmentType type) => game.HeroTab.slots.Single(slot => slot.Type == type);

        public HeroCardView Card(string hero) => Scenes.FindAll<HeroCardView>().Single(card => card.HeroName == hero);

        public EquipmentListItemController Tile(string name) => Scenes.FindAll<EquipmentListItemController>().Single(tile => tile.Equipment.Name == name);

        public EquipmentDetailsPopupView OpenSlot(EquipmentType type)
        {
            game.TapAndRest(game.Slot(type));
            return game.WaitFor<EquipmentDetailsPopupView>();
        }

        public void Equip(EquipmentType type, string name)
        {
            game.OpenSlot(type);
            game.TapAndRest(game.Tile(name));
            // The first tap may only show the item; then a second one equips it.
            if (!game.Tile(name).Equipment.IsEquipped)
            {
                game.TapAndRest(game.Tile(name));
            }

            game.TapAndRest("Back");
        }

        public void TapAndRest(Component element)
        {
            game.Tap(element);
            game.Run(1.2f);
        }

        public void TapAndRest(string textOrName)
        {
            game.Tap(textOrName);
            game.Run(1.2f);
        }
    }

    public static Play OnHeroTab(Action<PlayerState>? arrange = null)
    {
        // The coins are set first, so an arrange that sets them too has the last word.
        var game = Play.InHub((state => state.resources.coins = 100_000) + arrange);
        game.TapAndRest("heroes tab");
        return game;
    }
}
