namespace Combat;

/// <summary>The names of the nodes that a fighter's model carries to say where things happen.</summary>
public static class Markers
{
    public const string Center = "marker-center";
    public const string AttackSpawn = "marker-attack-spawn";
    public const string AttackSpawnView = "marker-attack-spawn-view";
}
