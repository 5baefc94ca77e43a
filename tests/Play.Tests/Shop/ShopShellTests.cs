/*
 * Covers what surrounds the shop's goods: the shutter over the tab in the early stages, and the
 * popup frame that lifts the resource counters above itself. The first test edits the saved
 * progress and reloads the main scene for each case. The second builds a bare frame from a
 * template, opens it at a category and closes it again.
 */
using Content.Kit;
using Services;
using UI.Main;
using UI.Popup;

namespace Tests.ShopTests;

public sealed class ShopShellTests
{
    [Fact]
    public void The_shop_is_shuttered_until_the_third_stage_has_been_reached()
    {
        using var game = Play.InHub(state => state.allTutorialsData.allTutorials["shopClosed"] = new TutorialData());
        foreach (var (bestStage, isOpen) in new[] { (2, false), (3, true) })
        {
            // The stored section counts from zero: stage 2 is saved as 1 and stays shut, stage 3
            // as 2 and opens.
            game.State.miscData.maxSection = bestStage - 1;
            GameScenes.ChangeToMain();
            game.Run(1);
            game.Tap("shop tab");
            game.Run(1);

            Assert.Equal((isOpen, !isOpen), (game.CanTap("OfferStarter"), game.Sees("Reach stage 3")));
        }
    }

    [Fact]
    public void The_frame_keeps_the_counters_on_top_until_it_is_closed_and_names_what_is_lacking()
    {
        using var game = Play.InHub();
        var counters = game.WaitFor<LootReceiveAnimated>().Node.Require<UiCanvas>();
        var template = new ShopPopup();
        Ui.Canvas("Shop", Theme.Order.Popup, Ui.CloseButton().Ref(out template.closeButton)).With(template);
        var frame = template.Instantiate();
        Assert.True(counters.SortOrder > Theme.Order.Popup);

        frame.OpenShopAtCategory(ShopCategory.Energy);
        game.WaitForText("Not enough resources");
        game.Tap(frame.closeButton);

        Assert.Equal(Theme.Order.Counters, counters.SortOrder);
    }
}
