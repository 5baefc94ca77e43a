namespace Content.Kit;

/// <summary>A colour and its finish. A plain number such as <c>0x7ac74f</c> is a matte paint.</summary>
public readonly record struct Paint(Color Color, Finish Finish = Finish.Matte)
{
    public static readonly Paint Ink = 0x1d1633;
    public static readonly Paint White = 0xffffff;
    public static readonly Paint Bone = 0xf6ecd2;
    public static readonly Paint Wood = 0xa8693a;
    public static readonly Paint Leather = 0x74452e;
    public static readonly Paint Steel = 0xd3dcea;
    public static readonly Paint Iron = 0x5d6480;
    public static readonly Paint Gold = 0xffc533;
    public static readonly Paint Harm = 0xff4757;

    /// <summary>Shines by itself, with no ink line.</summary>
    public Paint Glow => this with { Finish = Finish.Glow | Finish.NoOutline };

    /// <summary>Shines by itself and keeps its ink line: for shots, which must read from every side.</summary>
    public Paint Bright => this with { Finish = Finish.Glow };

    /// <summary>Has no ink line: for small things on a bigger shape.</summary>
    public Paint Detail => this with { Finish = Finish | Finish.NoOutline };

    public static implicit operator Paint(int rgb) => new(Color.Hex((uint)rgb));

    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Color(Paint paint) => paint.Color;

    public Paint Mix(Paint other, double share) => this with { Color = Color.Lerp(Color, other.Color, (float)share) };

    public Paint Lighter(double share = 0.25) => Mix(0xfffbe8, share);

    public Paint Darker(double share = 0.25) => Mix(Ink, share);

    public Paint Alpha(double alpha) => this with { Color = Color.WithAlpha((float)alpha) };
}
