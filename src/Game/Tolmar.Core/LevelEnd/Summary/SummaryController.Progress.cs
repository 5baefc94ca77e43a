using Tolmar.RewardSystem.RewardView;

// The progress bar of the current world, which the pause, the revive offer and the debriefing all show. Fractions run from 0 to 1.
public sealed partial class SummaryController
{
    private const float NoPrize = -1;

    private static StageRewardsPreviewData? Preview => GameServices.Instance.stageRewardsModule.CurrentWorldRewardsPreviewData;

    private static ILevelSettings Levels => Runtime.LevelSettingsProvider.Current;

    /// <summary>A bar is never drawn empty.</summary>
    public static float Clamp(float fraction) => Maths.Clamp(fraction, 0.05f, 1);

    public static float BestFraction(int worldIndex) => worldIndex == Levels.LastOpenWorldIndex
        ? Maths.InverseLerp(0, Levels.MaxSectionReachedInCurrentLevel.Count, Levels.MaxSectionReachedInLevel(worldIndex).Reached)
        : worldIndex < Levels.LastOpenWorldIndex ? 1 : 0;

    /// <summary>Negative when no stage reward of the world is left to claim.</summary>
    public static float NextPrizeFraction(int worldIndex) => worldIndex < Levels.LastOpenWorldIndex
        ? 1
        : Preview?.StageRewardElemPreviewData.FirstOrDefault(prize => !prize.IsClaimed) is { } next ? Clamp(next.PositionInWorld) : NoPrize;

    public static Action<Node>? GetNextRewardBuilder(StageRewardElemPreviewData? element) =>
        element?.PredictedReward?.Possible is [var first, ..]
            ? parent => Runtime.RewardModule.BuildPredictView(first, RewardViewType.Icon, parent)
            : null;

    internal static void ShowProgressOn(GameProgressPanelSummaryView panel, bool justMarkers = false)
    {
        var preview = Preview;
        float[] markers = [.. preview?.StageRewardElemPreviewData.Select(prize => prize.PositionInWorld) ?? []];
        if (justMarkers)
        {
            panel.SetJustMarkers(markers);
            return;
        }

        var world = Levels.CurrentLevelIndex;
        var progress = Maths.InverseLerp(0, Levels.MaxSectionReachedInCurrentLevel.Count, Runtime.OnBattle.LevelController.CurrentSectionIndex);
        panel.Set(Clamp(progress), Clamp(BestFraction(world)), NextPrizeFraction(world), markers, GetNextRewardBuilder(preview?.CurrentFocused));
    }
}
