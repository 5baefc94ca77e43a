namespace Desktop.Rendering;

/// <summary>The one light of a view.</summary>
internal readonly record struct Sun(Vector3 Towards, Vector4 Lit, Vector4 Shade)
{
    /// <summary>What a face is multiplied by. The light wraps well round a shape, so that its shaded facets still differ.</summary>
    public Vector4 On(Vector3 normal) => Vector4.Lerp(Shade, Lit, MathF.Max(0, 0.34f + 0.66f * Vector3.Dot(normal, Towards))) with { W = 1 };
}
