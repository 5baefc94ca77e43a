namespace Environment.Sounds;

/// <summary>An enemy has appeared; <paramref name="source"/> is its spawn effect, or itself when it has none.</summary>
public sealed record EnemySpawnData(EnemyActor enemy, Node source);
