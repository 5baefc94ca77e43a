namespace Environment;

/// <summary>The effects with which creatures appear in a world.</summary>
public interface IWorldStyleData
{
    Node PrefEnemySpawn { get; }

    Node PrefPlayerSideEnemySpawn { get; }
}
