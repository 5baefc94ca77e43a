using AbilitySystemNextGen;
using Tools;
using UI.Popup;

public readonly record struct MinigamesResultIn(bool IsWin, int LevelIndex);

public readonly record struct MinigamesResultOut(bool TryAgain);

/// <summary>The result of a minigame: an ability for the waiting hero, or the offer of another try.</summary>
[SceneName(Constants.SceneNames.MinigamesResult)]
public sealed class MinigamesUI : Popup<MinigamesResultOut, MinigamesResultIn>
{
    public MinigameWinUI WinUI = null!;
    public MinigamesLooseUI LooseUI = null!;

    public MinigamesResultOut? Result { get; private set; }

    public static void ClaimAbility(AbilityNextGen ability)
    {
        GameServices.Instance.minigamesModule.IsLastAbilityFromMinigame = true;
        // Taken like any pickup, so that it is listed, saved with the battle and kept when the hero's list is sorted again.
        Runtime.OnBattle.ActiveAbilityExecutor.Pickup(ability);
    }

    public void ShowWin(int levelIndex, Action onClose)
    {
        var rewards = Runtime.ConstantGameSettings.minigamesSettings.VuzazireTacticsRewards;
        var reward = rewards.ElementAtOrDefault(levelIndex) ?? rewards[^1];
        WinUI.Show(reward, () =>
        {
            Close();
            onClose();
            ClaimAbility(reward);
        });
    }

    public void ShowLoose(Action<bool> tryAgain) => LooseUI.Show(again =>
    {
        Close();
        tryAgain(again);
    });

    public void Close() => Result = new MinigamesResultOut(TryAgain: false);

    protected override async Task<MinigamesResultOut> Process(MinigamesResultIn input)
    {
        Result = null;
        WinUI.Content.Active = LooseUI.Content.Active = false;
        if (input.IsWin)
        {
            ShowWin(input.LevelIndex, Close);
        }
        else
        {
            ShowLoose(again => Result = new MinigamesResultOut(again));
        }

        await Frames.Until(() => Result.HasValue);
        return Result!.Value;
    }
}
