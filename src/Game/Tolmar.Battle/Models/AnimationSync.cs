namespace Tolmar.Battle;

/// <summary>Makes the parts of a separately built garment follow the hero's bones of the same names.</summary>
public sealed class AnimationSync : Component
{
    private (Node Source, Node Target)[] sourceToTarget = [];

    public void Build(IReadOnlyDictionary<string, Node>? source, Node? targetRoot)
    {
        if (source != null && targetRoot != null)
        {
            var targets = targetRoot.Subtree().ToDictionary(part => part.Name);
            sourceToTarget = [.. source.Where(bone => targets.ContainsKey(bone.Key)).Select(bone => (bone.Value, targets[bone.Key]))];
        }
    }

    // After the animator, or the garment would trail the body by a frame.
    protected override void OnLateFrame()
    {
        foreach (var (source, target) in sourceToTarget)
        {
            target.SetPose(source.Position, source.Rotation);
            target.LocalScale = source.LocalScale;
        }
    }
}
