namespace Engine.Animation;

/// <summary>The poses of one named bone, evenly spaced from the start of a motion to its end.</summary>
public sealed record MotionTrack(string Bone, BonePose[] Poses)
{
    public BonePose At(float progress)
    {
        var place = progress * (Poses.Length - 1);
        var index = (int)place;
        return index >= Poses.Length - 1 ? Poses[^1] : BonePose.Lerp(Poses[index], Poses[index + 1], place - index);
    }
}
