namespace Level;

/// <summary>An animated exit of ivy; each piece is turned at random so that a row does not repeat.</summary>
public sealed class IvySectionWall : AnimatedSectionWall
{
    public Node ivy = null!;

    protected override void OnCreate() => ivy.LocalRotation = Quaternion.Euler(0, 90 * Rng.Range(0, 4), 0);
}
