using Minigames.VuzazireTactics;

namespace Minigames;

public enum SFXType
{
    GetDamage,
    LevelUp,
    Win,
    Capture,
}

/// <summary>The sounds and the music of a minigame.</summary>
public sealed class SFXData : Asset
{
    public List<SoundSetting> SoundSettings = [];
    public SoundClip BackgroundMusic = null!;
}
