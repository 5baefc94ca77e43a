namespace Engine.Animation;

/// <summary>A bone's place, turn and size. In a motion it is relative to the bone's rest, so one motion fits many figures.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>The first pose, changed by the second.</summary>
    public static BonePose operator +(in BonePose a, in BonePose b) => new(a.Position + b.Position, a.Rotation * b.Rotation, a.Scale * b.Scale);

    public static BonePose Lerp(in BonePose a, in BonePose b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Lerp(a.Rotation, b.Rotation, t), Vector3.Lerp(a.Scale, b.Scale, t));
}
