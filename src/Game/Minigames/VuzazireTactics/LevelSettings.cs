namespace Minigames.VuzazireTactics;

/// <summary>The look of one tactics level.</summary>
public sealed class LevelSettings : Component
{
    public string PresetName = "";

    /// <summary>The player's figures after each won fight; the last entry stays.</summary>
    public List<ViewDataSequence> PlayUpgradeSequence = [];

    static LevelSettings() => Statics.OnReset(() => Instance = null!);

    public static LevelSettings Instance { get; private set; } = null!;

    public LevelPreset LevelPreset { get; private set; }

    public void Init()
    {
        Instance = this;
        var presets = GameService.Instance.GameSettings.LevelPresets;
        LevelPreset = presets.FirstOrDefault(preset => preset.PresetName.Equals(PresetName, StringComparison.OrdinalIgnoreCase), presets[0]);
    }
}

public sealed record ViewDataSequence(SoliderViewData[] Sequence);
