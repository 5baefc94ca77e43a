namespace Environment;

/// <summary>How the ring of orbiting items is laid out.</summary>
public sealed class AuraCombinationSettings
{
    /// <summary>Entry k is for a ring of k + 1 kinds.</summary>
    public AuraCombinationSettingsVariant[] varaintsByCount = [];
}

/// <param name="countByType">Items of each kind.</param>
/// <param name="rotationSpeed">Degrees a second.</param>
/// <param name="ratePerTarget">Touches a second on one fighter.</param>
public record struct AuraCombinationSettingsVariant(int countByType, float radius, float rotationSpeed, float ratePerTarget);
