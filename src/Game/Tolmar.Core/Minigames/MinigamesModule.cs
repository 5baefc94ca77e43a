/// <summary>Puts a minigame in front of campaign levels for the players who have them switched on.</summary>
public class MinigamesModule
{
    public bool IsLastAbilityFromMinigame { get; set; }
}
