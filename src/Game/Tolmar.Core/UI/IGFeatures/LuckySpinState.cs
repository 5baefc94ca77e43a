namespace UI.IGFeatures;

/// <summary>The steps of the lucky-spin popup. Their names also pick its clips.</summary>
public enum LuckySpinState
{
    Intro,
    WaitRoll,
    Roll,
    WaitAdOrClose,
    AdRoll,
    Outro,
    Done,
}
