/*
 * Holds the corner and outer border values that the rounded shapes share. A setter passes one
 * field and its material property to Push, and ApplyProps sends all of them without comparing.
 * Derived shapes extend ApplyProps and call this one first.
 */
using UI.UITools;

namespace UI;

/// <summary>A shape with rounded corners and an outer border.</summary>
public abstract class RoundedRectngle : RectWidthHeightMaterialSupport
{
    public float radius = 16;

    /// <summary>Each corner's share of the radius, clockwise from the top left.</summary>
    public Vector4 radiusMap = Vector4.One;

    public float smoothing = 1.5f;
    public float outerBorderWidth = 3;
    public Color outerBorderColor;

    public float Radius
    {
        get => radius;
        set => Push(ref radius, value, "_Radius");
    }

    public Vector4 RadiusMap
    {
        get => radiusMap;
        set
        {
            // Compares squared distance, so a change shorter than 0.00001 is ignored and leaves
            // both the field and the material as they were.
            if (Vector4.DistanceSquared(radiusMap, value) >= 1e-10f)
            {
                MatInstance.SetVector("_RadiusMap", radiusMap = value);
            }
        }
    }

    public float Smoothing
    {
        get => smoothing;
        set => Push(ref smoothing, value, "_Smoothing");
    }

    public float OuterBorderWidth
    {
        get => outerBorderWidth;
        set => Push(ref outerBorderWidth, value, "_OuterWidth");
    }

    public Color OuterBorderColor
    {
        get => outerBorderColor;
        set => Push(ref outerBorderColor, value, "_OuterColor");
    }

    public override void ApplyProps() => MatInstance
        .SetFloat("_Radius", radius)
        .SetVector("_RadiusMap", radiusMap)
        .SetFloat("_Smoothing", smoothing)
        .SetFloat("_OuterWidth", outerBorderWidth)
        .SetColor("_OuterColor", outerBorderColor);
}
