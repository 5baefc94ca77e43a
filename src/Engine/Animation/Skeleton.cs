using System.Runtime.InteropServices;

namespace Engine.Animation;

/// <summary>The bones that an animator's motions have named so far, with their rest poses.</summary>
internal sealed class Skeleton(Node root)
{
    private readonly List<Node> bones = [];
    private readonly List<BonePose> rests = [];
    private readonly List<BonePose> poses = [];
    private readonly Dictionary<Motion, int[]> bindings = [];

    public int Count => bones.Count;

    /// <summary>The index of each track's bone, or -1 where the figure has no such bone.</summary>
    public int[] Bind(Motion motion)
    {
        if (!bindings.TryGetValue(motion, out var binding))
        {
            bindings[motion] = binding = Array.ConvertAll(motion.Tracks, track => IndexOf(track.Bone));
        }

        return binding;
    }

    public void Add(ReadOnlySpan<BonePose> offsets)
    {
        var sum = CollectionsMarshal.AsSpan(poses);
        for (var i = 0; i < offsets.Length; i++)
        {
            sum[i] += offsets[i];
        }
    }

    /// <summary>Moves the bones to the poses added up so far, and starts again from rest.</summary>
    public void Apply()
    {
        for (var i = 0; i < bones.Count; i++)
        {
            (bones[i].LocalPosition, bones[i].LocalRotation, bones[i].LocalScale) = poses[i];
            poses[i] = rests[i];
        }
    }

    private int IndexOf(string name)
    {
        if (root.FindDeep(name) is not { } bone)
        {
            return -1;
        }

        if (!bones.Contains(bone))
        {
            bones.Add(bone);
            rests.Add(new BonePose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
            poses.Add(rests[^1]);
        }

        return bones.IndexOf(bone);
    }
}
