namespace Tolmar.Domain;

/// <summary>What a price is paid with: an ad, real money, coins (soft), gems (hard), nothing or another resource.</summary>
public enum Currency
{
    Adv = 0,
    Fiat = 1,
    Soft = 2,
    Hard = 3,
    Free = 4,
    Keys = 5,
    Energy = 6,
    HeroReceipt = 7,
}
