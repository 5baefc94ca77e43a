namespace Minigames.VuzazireTowers;

/// <summary>The roof of an enemy tower, which changes colours when the tower is claimed.</summary>
public sealed class Roof : Component
{
    public Node NotClaimedPart = null!;
    public Node ClaimedPart = null!;

    public void SetClaimed(bool isClaimed) => (ClaimedPart.Active, NotClaimedPart.Active) = (isClaimed, !isClaimed);
}
