namespace Minigames.VuzazireTactics;

/// <summary>What all levels of the tactics game share.</summary>
public sealed class GameSettings : Asset
{
    public OneSoliderView DefaultSoliderView = null!;

    /// <summary>Further figures, chosen by their node's name.</summary>
    public List<OneSoliderView> SoliderViews = [];

    public PartyView BasePartyView = null!;
    public Palette Palette;
    public PivotData PivotData = null!;
    public List<LevelPreset> LevelPresets = [];

    /// <summary>The fighting places of the party on the right.</summary>
    public PivotSchema RightSchema = null!;

    /// <summary>The fighting places of the party on the left.</summary>
    public PivotSchema LeftSchema = null!;

    public Node DebugUI = null!;
}

public readonly record struct Palette(Color BossHPColor);

/// <summary>Resting places: entry n - 1 is for a party of n figures.</summary>
public sealed record PivotData(PivotSchema[] Schemas);

/// <summary>Each figure's offset from the node.</summary>
public sealed record PivotSchema(Vector2[] Schema);

public readonly record struct LevelPreset(
    string PresetName, Color RoadColor, Color EnemyCircle, Color PlayerCircle, Node Background, Material ShadowsMaterial);
