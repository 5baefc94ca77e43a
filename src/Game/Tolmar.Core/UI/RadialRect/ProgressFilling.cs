namespace UI.RadialRect;

/// <summary>A rounded shape of which a share of the width is drawn.</summary>
public sealed class ProgressFilling : MaterialRect
{
    private float pCache = -1;

    protected override bool DrawsWhenEmpty => true;

    /// <summary>-1 before the first <see cref="SetWidthNormalized"/>.</summary>
    public float GetWidthNormalized() => pCache;

    public void SetWidthNormalized(float fraction)
    {
        if (!Maths.Approximately(fraction, pCache))
        {
            MatInstance.SetFloat("_Percent", pCache = fraction);
        }
    }
}
