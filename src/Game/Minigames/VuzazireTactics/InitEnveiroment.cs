namespace Minigames.VuzazireTactics;

/// <summary>Puts up the background of the level's preset.</summary>
public sealed class InitEnveiroment : Component
{
    protected override void OnStart() => LevelSettings.Instance.LevelPreset.Background.Instantiate(Node);
}
