using Environment.Arena;

/// <summary>A screen that shows a level's result and answers once with the player's choice.</summary>
public interface ILevelCompletePopup
{
    void Show(LevelCompleteData data, Action<AfterLevelCompleteAction> callback);
}
