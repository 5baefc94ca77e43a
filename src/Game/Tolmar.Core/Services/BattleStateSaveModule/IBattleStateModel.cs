namespace Services.BattleStateSaveModule;

/// <summary>The resume snapshot of one kind of battle. Writing it only changes the player state; the next save stores it.</summary>
public interface IBattleStateModel
{
    List<BattleSectionRewardData>? BattleSectionRewardData { get; }

    /// <summary>The last cleared section.</summary>
    int SectionIndex { get; }

    RevivesLeftData? RevivesLeft { get; }
    string? AttemptKey { get; }
    int HpCount { get; }
    List<string> Abilities { get; }
    bool HasSave { get; }

    /// <summary>The next battle of this kind shall resume.</summary>
    bool NeedLoadSave { get; }

    bool CanSaveAtTheSection();
    void ResetSave();
    void Save(int sectionIndex);
}
