using Engine.Drawing;

namespace Engine.CameraRig;

/// <summary>
/// Works out a view late in each frame (follow, aim, shake, with its extensions after each stage) and puts the main camera there.
/// Of the enabled virtual cameras, the one with the highest priority drives it, the latest on a tie.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> Live = [];

    private bool _hasPreviousFrame;

    static VirtualCamera() => Statics.OnReset(Live.Clear);

    public int Priority { get; set; }

    public Node? Follow { get; set; }

    /// <summary>Without a target the camera keeps its node's rotation.</summary>
    public Node? LookAt { get; set; }

    /// <summary>Where the camera sits from the follow target, in world axes.</summary>
    public Vector3 FollowOffset { get; set; } = new(0, 20, -15);

    /// <summary>The seconds that following takes to close all but a hundredth of a gap.</summary>
    public float Damping { get; set; } = 0.5f;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 10;

    public CameraNoise? Noise => Node.Get<CameraNoise>();

    /// <summary>The share of a gap that damping over <paramref name="dampingTime"/> closes in one frame.</summary>
    public static float DampFraction(float dampingTime, float deltaTime) =>
        dampingTime <= 0 || deltaTime < 0 ? 1 : 1 - MathF.Pow(0.01f, deltaTime / dampingTime);

    protected override void OnEnable()
    {
        _hasPreviousFrame = false;
        Live.Add(this);
    }

    protected override void OnDisable() => Live.Remove(this);

    protected override void OnLateFrame()
    {
        var deltaTime = _hasPreviousFrame ? Time.Delta : -1;
        _hasPreviousFrame = true;
        var state = new CameraState
        {
            RawPosition = Node.Position,
            Rotation = Node.Rotation,
            OrthographicSize = OrthographicSize,
            Aspect = Camera.Main?.Aspect ?? (float)Screen.Width / Screen.Height,
        };

        if (Follow.IsAlive())
        {
            state.RawPosition = Vector3.Lerp(state.RawPosition, Follow.Position + FollowOffset, DampFraction(Damping, deltaTime));
        }

        RunExtensions(CameraStage.Body, ref state, deltaTime);
        if (LookAt.IsAlive())
        {
            state.Rotation = Quaternion.LookRotation(LookAt.Position - state.RawPosition);
        }

        RunExtensions(CameraStage.Aim, ref state, deltaTime);
        RunExtensions(CameraStage.Noise, ref state, deltaTime);
        (Node.Position, Node.Rotation) = (state.RawPosition, state.Rotation);
        Drive(state);
    }

    private void RunExtensions(CameraStage stage, ref CameraState state, float deltaTime)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is CameraExtension { Enabled: true } extension)
            {
                extension.AfterStage(this, stage, ref state, deltaTime);
            }
        }
    }

    private void Drive(in CameraState state)
    {
        VirtualCamera? leader = null;
        foreach (var rival in Live)
        {
            leader = rival.Priority >= (leader?.Priority ?? int.MinValue) ? rival : leader;
        }

        if (leader == this && Camera.Main is { } camera)
        {
            (camera.Node.Position, camera.Node.Rotation) = (state.RawPosition + state.Shake, state.Rotation);
            camera.Size = state.OrthographicSize;
        }
    }
}
