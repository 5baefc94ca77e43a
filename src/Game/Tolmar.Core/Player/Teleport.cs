namespace Player;

/// <summary>Holds the handlers that want to hear of the hero's teleports.</summary>
public sealed class Teleport : Component
{
    public Action? OnTeleport;
}
