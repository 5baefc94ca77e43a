namespace Minigames.VuzazireTactics;

public static class Constants
{
    /// <summary>Seconds that a party needs for a unit of road.</summary>
    public const float VuzazireMoveCoeff = 0.5f;

    public static readonly VFXData VFXData = new(new Vector3(0.4f));
}
