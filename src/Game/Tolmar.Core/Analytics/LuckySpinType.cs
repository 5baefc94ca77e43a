/// <summary>How a spin was paid. Reported by member name.</summary>
public enum LuckySpinType
{
    free,
    for_ad,
}
