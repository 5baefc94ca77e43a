using Tolmar.Common;

namespace UI.UITools;

/// <summary>A shape drawn by its own copy of a material, which it keeps told of the rectangle's size and of its changed values.</summary>
public abstract class RectWidthHeightMaterialSupport : GradientSupport
{
    public Material protoMaterial = null!;

    private Material? matInstance;
    private Vector2 size;

    public Material MatInstance => matInstance ??= Node.Require<UiImage>().UseCopyOf(protoMaterial);

    /// <summary>Pushes every value to the material.</summary>
    public virtual void ApplyProps()
    {
    }

    protected override void OnCreate()
    {
        ApplyProps();
        PushSize();
        Rect.Resized += PushSize;
    }

    protected void Push(ref float stored, float value, string name)
    {
        if (!Maths.Approximately(stored, value))
        {
            MatInstance.SetFloat(name, stored = value);
        }
    }

    protected void Push(ref Color stored, Color value, string name)
    {
        if (stored != value)
        {
            MatInstance.SetColor(name, stored = value);
        }
    }

    protected void Push(ref Vector2 stored, Vector2 value, string name)
    {
        if (stored != value)
        {
            MatInstance.SetVector(name, (stored = value).AsVector4());
        }
    }

    private void PushSize()
    {
        Push(ref size.X, Rect.Width, "_Width");
        Push(ref size.Y, Rect.Height, "_Height");
    }
}
