/*
 * Takes count copies of a model from the pool on Activate and returns them on Release, so
 * poolFactory must be set before either is called.
 */
namespace AbilitySystemNextGen.Extensions.FX;

/// <summary>Sets copies of a model on the rim of the circle, facing outward.</summary>
public sealed class RoundAuraFX : RadiusSupportedFX
{
    public Node prefabModel = null!;
    public int count = 2;

    private readonly List<Node> items = [];

    public override void Activate()
    {
        items.Clear();
        for (var i = 0; i < count; i++)
        {
            // Taken on a ring of 1, so it can be multiplied by radius for the place and used as it
            // is for the facing.
            var outward = AbilityHelpers.OnRing(i, count, 1);
            var item = poolFactory!.TakeFromPool(prefabModel);
            item.SetParent(Node);
            item.SetPose(Node.Position + outward * radius, Quaternion.LookRotation(outward));
            items.Add(item);
        }
    }

    public override void Release()
    {
        items.ForEach(item => poolFactory!.ReleaseToPool(item));
        items.Clear();
    }
}
