namespace Minigames.VuzazireTowers;

public static class Constants
{
    /// <summary>Real seconds from the start of a fight to its outcome.</summary>
    public const float FightDuration = 0.5f;

    public const float DistanceBetweenTowers = 3.7f;
    public const float CameraY = -1.27f;
    public const float RoomWidth = 2.568f;

    public static readonly VFXData VFXData = new(new Vector3(1.5f), VFXLayer: 30);
}
