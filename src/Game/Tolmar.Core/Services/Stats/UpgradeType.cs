namespace Services.Stats;

/// <summary>What an item upgrade raised. Reported by member name.</summary>
public enum UpgradeType
{
    level,
    rank,
}
