namespace UI.Popup;

/// <summary>Offers the shop items that would cover a shortage. True when they were bought.</summary>
[SceneName(Tools.Constants.SceneNames.BuyItem)]
public class BuyItemPopup : Popup<bool, ShopItemModel[]>
{
    protected override Task<bool> Process(ShopItemModel[] input) => Task.FromResult(false);
}
