using UI.UITools;

namespace UI.RadialRect;

/// <summary>A rounded shape that hands its size and radii to its own copy of a material whenever its rectangle changes.</summary>
public abstract class MaterialRect : UiComponent
{
    public UiImage image = null!;
    public Material originalMat = null!;
    public Vector4 radius;

    private Material? matInstance;
    private Vector2 sizeCache;

    protected Material MatInstance => matInstance ??= image.UseCopyOf(originalMat);

    protected virtual bool DrawsWhenEmpty => false;

    public void ApplyProps()
    {
        if (!Node.ActiveInScene || (!DrawsWhenEmpty && (Maths.Approximately(Rect.Width, 0) || Maths.Approximately(Rect.Height, 0))))
        {
            return;
        }

        if (sizeCache != Rect.Size)
        {
            sizeCache = Rect.Size;
            MatInstance.SetFloat("_Width", sizeCache.X).SetFloat("_Height", sizeCache.Y);
        }

        PushOwnProps();
        MatInstance.SetVector("_Radius", radius);
    }

    protected virtual void PushOwnProps()
    {
    }

    protected override void OnCreate() => Rect.Resized += ApplyProps;

    protected override void OnEnable() => ApplyProps();
}

/// <summary>A rounded shape in its material's colour.</summary>
public sealed class FlatRadialRect : MaterialRect;
