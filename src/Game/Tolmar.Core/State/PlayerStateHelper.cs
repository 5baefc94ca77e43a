/// <summary>
/// Asks the battle module whether a hero is open, not PlayerState.
/// </summary>
public static class PlayerStateHelper
{
    public static bool IsCharacterOpened(string heroName) => Runtime.BattleModule.CharacterById(heroName).IsOpen;
}
