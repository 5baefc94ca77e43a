/*
 * Process builds the view, then waits until result holds an answer. Accept answers true at once;
 * Close answers false only when the hide has finished. An item without a loot box closes straight
 * away, and so answers false.
 */
using Tools;
using UI.Popup;

/// <summary>Shows what a chest of the shop holds and asks whether to buy it. It only answers: the shop does the buying.</summary>
[SceneName(Constants.SceneNames.ChestPurchaseDetails)]
public sealed class ChestDetailsPurchaseController : Popup<bool, ShopItemModel>
{
    public ChestDetailsPurchaseView ChestDetailsPurchaseView = null!;

    private bool? result;
    private bool isClosing;

    protected override async Task<bool> Process(ShopItemModel input)
    {
        (result, isClosing) = (null, false);
        Build(input);
        await Frames.Until(() => result.HasValue);
        return result == true;
    }

    private void Build(ShopItemModel item)
    {
        if (item.Reward.LootBox is not { } lb)
        {
            Close();
            return;
        }

        var view = ChestDetailsPurchaseView;
        view.SetChest(lb);
        view.SetPrice(item.Price.CommonPriceModel);
        view.Show();
        view.SetOnClick(Accept);
        view.SetTapToClose(Close);
    }

    private void Accept()
    {
        // Once hiding has begun, a click no longer buys.
        if (!isClosing)
        {
            result = true;
        }
    }

    private void Close()
    {
        if (!isClosing)
        {
            isClosing = true;
            // An acceptance made before closing is kept, because only a null result becomes false.
            ChestDetailsPurchaseView.Hide(() => result ??= false);
        }
    }
}
