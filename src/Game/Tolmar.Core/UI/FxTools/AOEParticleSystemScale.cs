/*
 * Applies a diameter to the listed properties of an effect's emitters when the component starts,
 * so both the diameter and the elements have to be set before then. Sizes and speeds go through
 * Scaled, while the shape radius and the node's scale are multiplied in place.
 */
namespace UI.FxTools;

public enum ScaleElementType
{
    StartSize = 0,
    ShapeRadius = 1,
    StartSpeed = 2,
    LocalScale = 3,
}

public readonly record struct ScaleElement(Particles particleSystem, ScaleElementType type);

/// <summary>Scales parts of an area effect to its diameter, once.</summary>
public sealed class AOEParticleSystemScale : Component
{
    public ScaleElement[]? elements;
    public float diameter;

    protected override void OnStart()
    {
        foreach (var (emitter, type) in elements ?? [])
        {
            switch (type)
            {
                case ScaleElementType.StartSize:
                    emitter.StartSize = Scaled(emitter.StartSize);
                    break;
                case ScaleElementType.StartSpeed:
                    emitter.StartSpeed = Scaled(emitter.StartSpeed);
                    break;
                case ScaleElementType.ShapeRadius:
                    emitter.ShapeRadius *= diameter;
                    break;
                case ScaleElementType.LocalScale:
                    emitter.Node.LocalScale *= diameter;
                    break;
            }
        }
    }

    /// <summary>
    /// A plain range is multiplied at both ends: 1 to 2 with a diameter of 3 becomes 3 to 6. A
    /// spread with a curve keeps the curve, and its Max becomes the diameter itself.
    /// </summary>
    private Spread Scaled(Spread value) =>
        value.Curve is null ? new Spread(value.Min * diameter, value.Max * diameter) : value with { Max = diameter };
}
