/// <summary>The coloured backdrop of a popup: a base, a glow and vignettes, all derived from a main colour.</summary>
public sealed class PopupBackdrop : Component
{
    public UiImage glow = null!;
    public Node mask = null!;
    public UiImage baseColor = null!;
    public UiImage vignetteL = null!;
    public UiImage vignetteLD = null!;
    public UiImage vignetteR = null!;
    public UiImage vignetteRD = null!;
    public UiImage vignetteB = null!;
    public UiImage vignetteT = null!;
    public Color glowColor;
    public Color mainColor;

    /// <summary>Opaque black stands for a deep colour derived from the main one.</summary>
    public Color deepColor = Color.Black;

    public Color lightColor = Color.White;
    public bool showGradient;

    public Color GlowColor
    {
        get => glowColor;
        set => glow.Color = glowColor = value;
    }

    /// <summary>Shows at the next write of <see cref="MainColor"/>.</summary>
    public Color DeepColor
    {
        get => deepColor;
        set => deepColor = value;
    }

    public Color MainColor
    {
        get => mainColor;
        set
        {
            baseColor.Color = mainColor = value;
            var deep = deepColor == Color.Black ? Color.FromHsv(Maths.Repeat(value.ToHsv().Hue - 0.05f, 1), 1, 0.4f) : deepColor;
            vignetteL.Color = vignetteR.Color = Color.Lerp(value, deep, 0.4f);
            vignetteLD.Color = vignetteRD.Color = vignetteB.Color = deep;
            vignetteT.Color = Color.Lerp(value, lightColor, 0.3f);
        }
    }

    public bool ShowGradient
    {
        get => showGradient;
        set => mask.Active = showGradient = value;
    }

    protected override void OnStart() => (GlowColor, MainColor, ShowGradient) = (glowColor, mainColor, showGradient);
}
