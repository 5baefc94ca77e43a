/*
 * Reads and writes the resume snapshot inside the player state's gameData. Save fills it from the
 * running battle and the level lifecycle, the properties read it back for a resume, and ResetSave
 * marks it as void.
 */
namespace Services.BattleStateSaveModule;

/// <summary>The snapshot of a campaign or hard-mode battle.</summary>
public class BattleStateModel(LevelLifecycle _levelLifecycle, Func<PlayerState> _getPlayerState) : IBattleStateModel
{
    /// <summary>
    /// Asks for the player state at each access, so a replaced state is followed.
    /// </summary>
    public BattleStateData BattleStateData => _getPlayerState().gameData.battleStateData;
    public List<BattleSectionRewardData> BattleSectionRewardData => BattleStateData.battleSectionRewardData;
    public int SectionIndex => BattleStateData.sectionIndex;
    public RevivesLeftData? RevivesLeft => BattleStateData.revivesLeftData;
    public int HpCount => BattleStateData.hpCount;
    public List<string> Abilities => BattleStateData.abilities;
    public bool HasSave => BattleStateData.hasSave;
    /// <summary>
    /// With the switch off a stored snapshot is ignored, not deleted.
    /// </summary>
    public bool NeedLoadSave => HasSave && ABProviderModule.GetBattleStateSaveEnabled();

    public string? AttemptKey
    {
        get => BattleStateData.battleStatisticData.attemptKey;
        set => BattleStateData.battleStatisticData.attemptKey = value;
    }

    /// <summary>
    /// In section 0 no section has been cleared yet, so there is nothing to resume from.
    /// </summary>
    public bool CanSaveAtTheSection() =>
        RunningBattle.Level.CurrentSectionIndex != 0
        && _getPlayerState().onboardingData.isOnboardingPassed
        && ABProviderModule.GetBattleStateSaveEnabled();

    public void Save(int sectionIndex)
    {
        var snapshot = BattleStateData;
        snapshot.hasSave = true;
        snapshot.levelIndex = _levelLifecycle.CurrentStatLevelNum;
        snapshot.sectionIndex = sectionIndex;
        snapshot.abilities = RunningBattle.AbilityIds();
        snapshot.hpCount = RunningBattle.HeroHealth;
        UpdateRevivesLeftData();
        AttemptKey = _levelLifecycle.AttemptKey;
        // Rebuilt from all sections at each save, so saving the same section twice does not
        // duplicate rewards.
        snapshot.battleSectionRewardData =
        [
            .. RunningBattle.Level.GetAllSectionData().Select(section =>
                new BattleSectionRewardData { RewardItems = [.. section.inGameRewards.Select(item => new IRewardItemData(item))] }),
        ];
    }

    /// <summary>Clears only the flag; the rest stays until the next save overwrites it.</summary>
    public void ResetSave() => BattleStateData.hasSave = false;

    /// <summary>
    /// Also called at each revive, so a used one is recorded without waiting for the next section.
    /// </summary>
    public void UpdateRevivesLeftData() => BattleStateData.revivesLeftData = _levelLifecycle.RevivesLeft.Serialize();
}
