/// <summary>Lets a control record where the shop is being opened from, for the shop's analytics.</summary>
public sealed class SetShopOrigin : Component
{
    public void Set(OpenShopOrigin origin) => GameServices.Instance.shopModule.OpenShopOrigin = origin;

    public void SetMainMenu() => Set(OpenShopOrigin.main_menu);
}
