namespace UI;

/// <summary>Blob shadows under flying things, smaller the higher they fly.</summary>
public sealed class FakeShadowController : Component
{
    private const float GroundHeight = 0.15f;
    private const float HeightRange = 5;

    private static int counter;

    /// <summary>The share of its size that a shadow keeps at the top of the height range.</summary>
    public float smallest = 0.15f;

    private readonly Dictionary<int, (float Diameter, Node Shadow)> shadows = [];

    static FakeShadowController() => Statics.OnReset(() => counter = 0);

    public int AddShadow(Node shadow, Vector3 position, float diameter)
    {
        shadows[++counter] = (diameter, shadow);
        UpdateShadow(counter, position);
        return counter;
    }

    public void UpdateShadow(int id, Vector3 position)
    {
        if (shadows.TryGetValue(id, out var entry))
        {
            var size = entry.Diameter * MathF.Abs(1 + ((position.Y - GroundHeight) * (smallest - 1) / HeightRange));
            entry.Shadow.Position = position with { Y = GroundHeight };
            entry.Shadow.LocalScale = new Vector3(size, 1, size);
        }
    }

    /// <summary>Forgets the shadow and hands it back; null for an id that is not registered.</summary>
    public Node? TakeShadow(int id) => shadows.Remove(id, out var entry) ? entry.Shadow : null;
}
