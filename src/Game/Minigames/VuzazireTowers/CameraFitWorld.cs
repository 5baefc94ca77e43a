/*
 * Moves the camera so that a box of towers fits the view, and changes its size along with the
 * move. GoNext picks the box by the tower's move policy; it and ForceSelect both end in Frame,
 * which runs the two tweens side by side. The starting depth and size, taken in OnCreate, are the
 * reference for later sizes.
 */
namespace Minigames.VuzazireTowers;

/// <summary>Follows the hero from tower to tower. The view's size is inversely proportional to the camera's distance.</summary>
public sealed class CameraFitWorld : SceneService<CameraFitWorld>
{
    private const float MoveSeconds = 0.5f;

    private float startZ;
    private float startFOV;

    public Camera Camera { get; private set; } = null!;

    /// <summary>How far back a camera with that vertical angle stands to frame a box.</summary>
    public static float DistanceFor(Bounds box, float fieldOfView)
    {
        var side = MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
        // Dividing by 360 halves the angle and turns it into radians. The half side is added
        // because the distance counts from the box's centre: side 4 at 90 degrees gives 4 / 1 + 2
        // = 6.
        return side / MathF.Tan(fieldOfView * MathF.PI / 360) + side / 2;
    }

    /// <summary>
    /// With a start at Z -10 and size 5, Z -20 gives 2.5. Z must not be 0.
    /// </summary>
    public float NextFOV(float z) => startFOV * (startZ / z);

    /// <summary>
    /// The box decides X and Z only; the height is fixed afterwards.
    /// </summary>
    public Vector3 BestCameraPos(Bounds box) => (box.Center - DistanceFor(box, Camera.FieldOfView) * Node.Forward) with { Y = Constants.CameraY };

    public void GoNext(Tower _targetTower)
    {
        var play = Runtime.Play;
        switch (TowersManager.CurrentMovePolicy(_targetTower))
        {
            case CameraMovePolicy.Current:
                ForceSelect(play.Towers[0].Node);
                break;
            case CameraMovePolicy.CurrentNext:
                // Input stays blocked until the camera arrives, so the arrival callback must run
                // to free it.
                play.InputBlocked = true;
                Frame(TowersManager.Instance.GetBoundsCurrent(_targetTower), () => play.InputBlocked = false);
                break;
        }
    }

    public void ForceSelect(Node target) => Frame(Tools.GetBoundsWithChildren(target, Tools.ExpandType.DoubleTower), onArrival: null);

    protected override void OnCreate()
    {
        base.OnCreate();
        Camera = Node.Require<Camera>();
        (startZ, startFOV) = (Node.Position.Z, Camera.Size);
    }

    private void Frame(Bounds box, Action? onArrival)
    {
        var position = BestCameraPos(box);
        Tools.Move.To(this, Node, position, MoveSeconds, onArrival);
        // Uses the final Z, not the present one, so size and position reach matching values
        // together.
        Tools.Common.DOFloat(this, () => Camera.Size, size => Camera.Size = size, NextFOV(position.Z), MoveSeconds);
    }
}
