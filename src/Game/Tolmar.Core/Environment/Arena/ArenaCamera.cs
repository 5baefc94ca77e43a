/*
 * Replaces the camera's position after the aim stage: x stays 0, the height is fixed, and z
 * follows the target plus a look-ahead, confined by LookAtPointZ and then damped. Battle events
 * widen the far margin once a section is clean and narrow it again at the next section. Without a
 * bounding volume or a live target the camera's state is left untouched.
 */
using Engine.CameraRig;
using Engine.Collision;
using Services;

namespace Environment.Arena;

/// <summary>Keeps the battle camera on the level's axis, a little ahead of the hero, and within the active section's box.</summary>
public sealed class ArenaCamera : CameraExtension
{
    // The camera looks down at 45 degrees, so one unit of the view's height covers this much floor.
    private const float DepthPerUnit = 1.414f;
    private const float Height = 20;
    private const float FightTopBorder = 3;
    private const float CleanTopBorder = 6;
    private const float NarrowAspect = 9f / 21;
    private const float WideAspect = 3f / 4;

    public float cameraTargetAbsoluteShiftMax = 6;
    public float cameraTargetAbsoluteShiftMin = 0.5f;
    public float locationTopAbsoluteBorder = FightTopBorder;
    public float locationBottomAbsoluteBorder = 6;
    public BoxCollider? m_BoundingVolume;

    private Vector3? _previousPosition;
    private Subscription? _sectionClean;
    private Subscription? _sectionChanged;

    /// <summary>Null stops the confinement.</summary>
    public BoxCollider? BoundingVolume
    {
        get => m_BoundingVolume;
        set
        {
            m_BoundingVolume = value;
            // Null keeps the last bounds. They are read here only, so a box that changes later has
            // to be assigned again.
            BoundingVolumeBounds = value?.Bounds ?? BoundingVolumeBounds;
        }
    }

    public Bounds BoundingVolumeBounds { get; set; }

    public override void AfterStage(VirtualCamera camera, CameraStage stage, ref CameraState state, float deltaTime)
    {
        if (stage != CameraStage.Aim || !camera.Follow.IsAlive() || m_BoundingVolume is null)
        {
            return;
        }

        // 0 on a 9:21 screen and 1 on a 3:4 one, so the look-ahead shrinks from 6 to 0.5 view
        // units, or about 8.5 to 0.7 of floor.
        var wideness = Maths.InverseLerp(NarrowAspect, WideAspect, state.Aspect);
        var lookAhead = Maths.Lerp(cameraTargetAbsoluteShiftMax, cameraTargetAbsoluteShiftMin, wideness) * DepthPerUnit;
        var position = new Vector3(0, Height, LookAtPointZ(camera.Follow.Position.Z + lookAhead, state.OrthographicSize * DepthPerUnit));
        // A negative delta or the first run jumps straight to the position instead of gliding
        // there.
        if (deltaTime >= 0 && _previousPosition is { } previous)
        {
            position = Vector3.Lerp(previous, position, VirtualCamera.DampFraction(0.5f, deltaTime));
        }

        _previousPosition = state.RawPosition = position;
    }

    protected override void OnCreate()
    {
        var battle = Runtime.EventService.Battle;
        locationTopAbsoluteBorder = FightTopBorder;
        _sectionClean = battle.SectionClean.Subscribe(_ => locationTopAbsoluteBorder = CleanTopBorder);
        _sectionChanged = battle.SectionChanged.Subscribe(_ => locationTopAbsoluteBorder = FightTopBorder);
        // Runs the setter on the collider already in the field, to load its bounds.
        BoundingVolume = m_BoundingVolume;
    }

    protected override void OnDestroy()
    {
        _sectionClean?.Dispose();
        _sectionChanged?.Dispose();
    }

    /// <summary>The camera's z for a view of that half depth around the target, moved so that it shows no more than the margins beyond the box.</summary>
    private float LookAtPointZ(float target, float halfDepth)
    {
        var box = BoundingVolumeBounds;
        var cameraAreaAbsoluteMaxZ = target + halfDepth;
        var cameraAreaAbsoluteMinZ = target - halfDepth;
        var nearMargin = locationBottomAbsoluteBorder * DepthPerUnit;
        // A view deeper than the box and its margins gets the excess added at the far side. The
        // allowed area is then never shorter than the view, so at most one edge sticks out and
        // correcting it cannot push out the other.
        var farMargin = Math.Max(cameraAreaAbsoluteMaxZ - cameraAreaAbsoluteMinZ - box.Size.Z - nearMargin, locationTopAbsoluteBorder * DepthPerUnit);
        var locationAreaAbsoluteMaxZ = box.Max.Z + farMargin;
        var locationAreaAbsoluteMinZ = box.Min.Z - nearMargin;
        // At 45 degrees a camera 20 up looks at the floor 20 ahead. With a box from 0 to 20,
        // target 5 and half depth 15, the view starts at -10 but may start at -8.484, so z goes
        // from -15 to -13.484.
        var cameraLookAtPointZ = target - Height;
        if (locationAreaAbsoluteMinZ > cameraAreaAbsoluteMinZ)
        {
            cameraLookAtPointZ += locationAreaAbsoluteMinZ - cameraAreaAbsoluteMinZ;
        }
        else if (cameraAreaAbsoluteMaxZ > locationAreaAbsoluteMaxZ)
        {
            cameraLookAtPointZ -= cameraAreaAbsoluteMaxZ - locationAreaAbsoluteMaxZ;
        }

        return cameraLookAtPointZ;
    }
}
