namespace Engine.CameraRig;

/// <summary>A virtual camera's view for one frame.</summary>
public struct CameraState
{
    /// <summary>The position before shake; the next frame starts from it.</summary>
    public Vector3 RawPosition;
    public Quaternion Rotation;
    public Vector3 Shake;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize;

    /// <summary>The view's width over its height.</summary>
    public float Aspect;
}
