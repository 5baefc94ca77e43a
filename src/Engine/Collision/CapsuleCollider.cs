namespace Engine.Collision;

/// <summary>An upright capsule. With a height of at most twice the radius, as by default, it is a sphere.</summary>
public class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height;

    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    /// <summary>From end to end, caps included.</summary>
    public float Height
    {
        get => _height;
        set => Reshape(ref _height, value);
    }

    public override Shape Shape
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            return Shape.Capsule(WorldCenter, _radius * MathF.Max(scale.X, scale.Z), _height * scale.Y);
        }
    }
}
