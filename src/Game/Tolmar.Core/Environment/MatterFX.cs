using Enemy;

namespace Environment;

/// <summary>What flies off a body of one matter when a projectile hits it.</summary>
public record struct MatterFX(Matter matter, Node fx);
