/*
 * Turns upgrade decisions into taps on the hero tab and its popups. Upgrades go through the
 * private Tap, while Enter and Leave tap a tab by its label through Finish. Controls are looked up
 * in the scene at each use, so Enter has to come before the upgrades.
 */
using Tolmar.Battle;
using Tolmar.Core.UI;
using UI;

namespace Tests.Campaign;

/// <summary>The taps behind each upgrade. Every one starts and ends on the hero tab.</summary>
/// <param name="settle">Follows tutorials and closes popups until the hub is at rest.</param>
public sealed class ArmouryScreens(Play game, Action settle)
{
    private HeroTabController Tab => game.WaitFor<HeroTabController>();

    public void Enter() => Finish("heroes tab");

    public void Leave() => Finish("battle tab");

    public void OpenOrSelect(Character hero)
    {
        TapCard(hero);
        // An open hero needs a second tap on the card. A closed one is opened with the button
        // first, and after settling the card tapped is that of the hero CharacterById returns
        // without an argument.
        if (hero.IsOpen)
        {
            TapCard(hero);
            return;
        }

        Tap(Tab.openCharacterButton);
        settle();
        TapCard(Runtime.BattleModule.CharacterById());
    }

    public void LevelUpHero() => Tap(Tab.levelUpgradeButton);

    public void RankUpHero()
    {
        Tap(Tab.startRatingUpgradeButton);
        Tap(Tab.ratingUpgradeButton);
        Tap(Tab.finishRatingUpgradeButton);
    }

    public void Equip(Equipment item)
    {
        OpenSlot(item);

        // The first tap on a tile selects it, unless the popup opened on it.
        for (var taps = 0; taps < 2 && !Runtime.BattleModule.EquipmentService.ByIdStream(item.Id).CurrentValue.IsEquipped; taps++)
        {
            // The equipped state is read anew before each tap, so an item already worn gets none
            // and a tile selected on opening gets just one.
            Tap(Scenes.FindAll<EquipmentListItemController>().Single(tile => tile.Equipment.Id == item.Id));
        }

        settle();
    }

    public void LevelUp(Equipment item)
    {
        Tap(OpenSlot(item).levelUpButton);
        settle();
    }

    public void Fuse(FuseEquipmentBuilder plan)
    {
        Tap(OpenSlot(plan.UpgradedEquipment).rankUpButton);
        foreach (var spare in plan.FusedEquipments)
        {
            // Single throws unless exactly one tile has the spare's id, so a plan that names an
            // item not on screen fails here.
            Tap(Scenes.FindAll<EquipmentFuseItemController>().Single(tile => tile.Id == spare.Id));
        }

        Tap(game.WaitFor<EquipmentUpgradePopupView>().upgradeButton);
        settle();
    }

    private void Finish(string tab)
    {
        game.Tap(tab);
        settle();
    }

    private EquipmentDetailsPopupView OpenSlot(Equipment item)
    {
        Tap(Tab.slots.Single(slot => slot.Type == item.Type));
        return game.WaitFor<EquipmentDetailsPopupView>();
    }

    private void TapCard(Character hero) => Tap(Scenes.FindAll<HeroCardView>().Single(card => card.HeroName == hero.Name));

    private void Tap(Component element)
    {
        // Scrolling comes first to bring the element into reach, and the 1.2 seconds afterwards
        // let the screen react before the next tap.
        game.ScrollTo(element);
        game.Tap(element);
        game.Run(1.2f);
    }
}
