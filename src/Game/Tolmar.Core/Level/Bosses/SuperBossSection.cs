using Environment.Arena;

namespace Level;

/// <summary>Marks the scene of a super boss. Such a fight has no rules beyond those of any boss section.</summary>
public sealed class SuperBossSection : Component
{
    public LevelController? levelController { get; private set; }

    public void Check()
    {
    }

    protected override void OnCreate() => levelController = Scenes.Find<LevelController>();
}
