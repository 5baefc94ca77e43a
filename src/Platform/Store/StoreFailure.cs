/*
 * Tells apart the reasons for which a store purchase can fail.
 */
namespace Platform;

public enum StoreFailure
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,
}
