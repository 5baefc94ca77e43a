/*
 * Runs one ending per battle: it publishes the result, resets the rented hero, lets death effects
 * play, shows the result screen, records a win and returns to the event. A quit skips the effects
 * and the screen.
 */
using Services;

namespace Environment.Arena;

/// <summary>Ends hero-run levels: no revive and no loot, one result screen, then back to the event.</summary>
public sealed class HeroRunCompleteView : ILevelCompleteView
{
    private bool isEnding;
    private bool isDisposed;

    public void DoCompleteLevel(bool isFailed, bool isQuit)
    {
        // Later calls are ignored; the flag is never reset, as this mode has no revive.
        if (!isEnding)
        {
            isEnding = true;
            EndLevel(CalculateLevelCompleteData(isFailed, isQuit)).Forget();
        }
    }

    public LevelCompleteData CalculateLevelCompleteData(bool isFailed, bool isQuit) => new() { isQuit = isQuit, isWin = !isFailed };

    public void Dispose() => isDisposed = true;

    private static void ReturnToEvent() => GameScenes.ChangeToMain(() =>
    {
        Runtime.EventService.Meta.MainMenuStart.Once(_ => GameScenes.OpenUnlessBusy(GameScenes.OpenHeroRunEvent));
        Runtime.LevelSettingsProvider.SetDefaultOrHard();
    });

    private async Task EndLevel(LevelCompleteData result)
    {
        Runtime.OnBattle.LevelCompleteController.FinalLevelComplete(result);
        GameServices.Instance.gameEventsModule.HeroRunModule.ResetRentedHero();
        if (!result.isQuit)
        {
            await DeathEffects.WaitFor(Runtime.OnBattle.LevelController, result.isWin, realTime: false);
            // If the battle was disposed during the wait, the ending stops here, without recording
            // a win or changing the scene.
            if (isDisposed)
            {
                return;
            }

            await GameScenes.OpenDebriefingPopupHeroRun(result);
        }

        if (result.isWin)
        {
            Runtime.LevelSettingsProvider.Current.LevelComplete();
        }

        ReturnToEvent();
    }
}
