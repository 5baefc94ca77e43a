/*
 * Opens by swinging the two leaves a quarter turn in opposite directions, and closes by swinging
 * them back. The black wall is hidden on opening and isn't shown again on closing.
 */
using Environment.Arena;

namespace Environment;

/// <summary>A double door between two sections.</summary>
public sealed class DoorSectionWall : FadingSectionWall
{
    private const float SwingDuration = 0.5f;

    public Node leftDoor = null!;
    public Node rightDoor = null!;
    public Node[] additionView = [];

    /// <summary>Hides the next room until the door first opens.</summary>
    public Node? blackWall;

    protected override Node[] Doorway => [view, .. additionView];

    protected override Node[] Fading => [.. Doorway, leftDoor, rightDoor];

    public override void DoAllowEnter()
    {
        base.DoAllowEnter();
        Swing(leftDoor, -90);
        Swing(rightDoor, 90);
        blackWall?.Active = false;
    }

    public override void DoDenyEnter()
    {
        // The trigger flag is cleared at once, while sealing waits for the right leaf to finish;
        // both leaves take equally long.
        Watched.IsTrigger = false;
        Swing(leftDoor, 0);
        Swing(rightDoor, 0).OnComplete(SealIfPassed);
    }

    private static Tween Swing(Node door, float angle) => door.TweenLocalRotation(Quaternion.Euler(0, angle, 0), SwingDuration).OnGameTime();
}
