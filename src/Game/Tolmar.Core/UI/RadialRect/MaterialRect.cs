using UI.UITools;

namespace UI.RadialRect;

/// <summary>A rounded shape that hands its size and radii to its own copy of a material whenever its rectangle changes.</summary>
public abstract class MaterialRect : UiComponent
{
    public UiImage image = null!;
    public Material originalMat = null!;
    public Vector4 radius;

    private Material? matInstance;
    private float wCache;
    private float hCache;

    protected Material MatInstance => matInstance ??= image.UseCopyOf(originalMat);

    protected virtual bool DrawsWhenEmpty => false;

    public void ApplyProps()
    {
        if (!Node.ActiveInScene || (!DrawsWhenEmpty && (Maths.Approximately(Rect.Width, 0) || Maths.Approximately(Rect.Height, 0))))
        {
            return;
        }

        if (wCache != Rect.Width || hCache != Rect.Height)
        {
            (wCache, hCache) = (Rect.Width, Rect.Height);
            MatInstance.SetFloat("_Width", wCache).SetFloat("_Height", hCache);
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
