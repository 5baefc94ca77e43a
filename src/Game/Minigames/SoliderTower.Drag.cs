using System.Collections;
using Minigames.VuzazireTowers;
using static Minigames.VuzazireTowers.Runtime;

namespace Minigames;

// The game's only input: the hero is picked up and dropped on a room.
public sealed partial class SoliderTower : IPointerDownHandler
{
    private const float DragThreshold = 60;
    private const float FullSquashOffset = 25;
    private const float Squash = 0.9f;
    private const float DropReach = 2;
    private const float LandingSeconds = 0.15f;

    // The camera lifts the input block when it stops, which can be in the middle of a fight. Picking the hero up would cut that short.
    private bool isUnderway;

    public bool CanBePickedUp => IsHero && !Play.InputBlocked && !isUnderway;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (CanBePickedUp)
        {
            DisposeMove();
            StartRoutine(AwaitDrag());
        }
    }

    public void DisposeMove()
    {
        StopAllRoutines();
        Node.LocalScale = Vector3.One;
    }

    private IEnumerator AwaitDrag()
    {
        var start = Input.Pointer;
        while (Input.PointerHeld && Vector2.Distance(Input.Pointer, start) <= DragThreshold)
        {
            var pull = Vector2.Abs(Input.Pointer - start) / FullSquashOffset;
            Node.LocalScale = new Vector3(Maths.Lerp(1, Squash, pull.Y), Maths.Lerp(1, Squash, pull.X), 0);
            yield return null;
        }

        Node.LocalScale = Vector3.One;

        // A flick can cover the whole way and let go within one frame.
        if (Vector2.Distance(Input.Pointer, start) > DragThreshold)
        {
            yield return Drag();
        }
    }

    private IEnumerator Drag()
    {
        (Play.InputBlocked, isUnderway) = (true, true);
        Tools.Haptic.HapHard();
        StartRoutine(Tools.Scale.Punch(Node, new Vector3(0.1f), 0.2f));
        FollowPointer();
        while (Input.PointerHeld)
        {
            yield return null;
            FollowPointer();
        }

        Drop();
    }

    private void FollowPointer()
    {
        Node.Position = CameraFitWorld.Instance.Camera.ScreenToWorld(new Vector3(Input.Pointer, 0));
        Node.LocalPosition = Node.LocalPosition with { Z = 1 };
    }

    private void Drop()
    {
        DisposeMove();
        var nearest = Play.Map.Keys.Where(room => Play.Map.Inside(room).Any()).MinBy(DistanceTo)!;
        var target = DistanceTo(nearest) > DropReach ? MyRoom! : nearest;
        StartRoutine(Tools.Scale.Punch(Node, new Vector3(0.05f), 0.3f));
        Channels.OnMoveCommit.Publish(target);
        Tools.Move.To(this, Node, target.Node.Position + RoomLocalPosition(target), LandingSeconds, () =>
        {
            Tools.Haptic.HapLight();
            FightHelper.OnMove(target);
        });
    }

    private float DistanceTo(TowerRoom room) => Vector3.Distance(room.Node.Position, Node.Position);
}
