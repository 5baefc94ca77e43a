using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.Common;

namespace Content.Kit;

/// <summary>The look that all screens share: hues, panels, text sizes and the order of canvases.</summary>
public static class Theme
{
    public const float Outline = 7;
    public const float FullRadius = 9999;

    public const float Huge = 96;
    public const float Title = 60;
    public const float Large = 50;
    public const float Body = 40;
    public const float Small = 32;

    public static readonly Color Ink = Color.Hex(0x1d1633);
    public static readonly Color Paper = Color.Hex(0xfff6e4);

    /// <summary>What a popup lays over the screen behind it.</summary>
    public static readonly Color Shade = Color.Hex(0x0e0a1c, 0.8f);

    /// <summary>Secondary text on dark panels.</summary>
    public static readonly Color Muted = Color.Hex(0xc3b9ee);

    public static readonly Color Gold = Color.Hex(0xffdd55);
    public static readonly Color Gain = Color.Hex(0x8ee85a);
    public static readonly Color Warning = Color.Hex(0xff6259);

    /// <summary>The one main action of a screen.</summary>
    public static readonly Tone Yellow = Hue("yellow", 0xffdf5e, 0xffa726, 0xc06a12, ButtonThemeInternal.Yellow);

    /// <summary>Gaining and buying.</summary>
    public static readonly Tone Green = Hue("green", 0x92ea5c, 0x3cb843, 0x217a33, ButtonThemeInternal.Green);

    public static readonly Tone Blue = Hue("blue", 0x6cc8ff, 0x3384f0, 0x2052b0, ButtonThemeInternal.Blue);

    /// <summary>Leaving and harm.</summary>
    public static readonly Tone Red = Hue("red", 0xff8a7a, 0xe8434f, 0x9c2340, ButtonThemeInternal.Red);

    public static readonly Tone Purple = Hue("purple", 0xd68cff, 0x9447e8, 0x5f2aa8);
    public static readonly Tone Cyan = Hue("cyan", 0xa5f2ff, 0x33b9e8, 0x1a76a8);
    public static readonly Tone Grey = Hue("blue", 0xbfbacf, 0x8a84a3, 0x575070);
    public static readonly Tone Night = Hue("purple", 0x54469a, 0x352b68, 0x221b42);

    /// <summary>The window of a popup.</summary>
    public static readonly Box Panel = Night.Style with
    {
        Top = Color.Hex(0x4b3e88),
        Bottom = Color.Hex(0x2e2659),
        Radius = 56,
        Outline = 8,
        Rim = 5,
        RimColor = Color.White.WithAlpha(0.1f),
        Lip = 14,
        LipColor = Color.Hex(0x241d47),
    };

    /// <summary>A sunken area of a panel, behind lists and groups.</summary>
    public static readonly Box Well = Flat(Color.Hex(0x211a42), 36);

    /// <summary>A raised row of a list.</summary>
    public static readonly Box Row = Night.Style with { Radius = 32, Outline = 6, Lip = 8, LipColor = Night.Dark };

    /// <summary>The dark capsule behind a counter or a bar.</summary>
    public static readonly Box Pill = Flat(Ink.WithAlpha(0.88f), FullRadius) with { Rim = 3, RimColor = Color.White.WithAlpha(0.12f) };

    /// <summary>A place where something could be.</summary>
    public static readonly Box EmptySlot = Flat(Ink.WithAlpha(0.28f), 36) with { Outline = Outline, OutlineColor = Ink.WithAlpha(0.35f) };

    /// <summary>A white disc or capsule to tint.</summary>
    public static readonly Box Disc = Flat(Color.White, FullRadius);

    /// <summary>A soft white light to tint.</summary>
    public static readonly Box Glow = new BoxStyle(Color.Clear, Color.Clear) { Glow = Color.White, GlowRadius = 0.5f };

    /// <summary>The dark ground of a full page.</summary>
    public static readonly Box Page = new BoxStyle(Color.Hex(0x352b68), Color.Hex(0x191330));

    public static readonly Material Greyscale = new(Shading.UiGreyscale);

    /// <summary>One colour with rounded corners.</summary>
    public static BoxStyle Flat(Color color, float radius) => new(color, color) { Radius = radius };

    /// <summary>A frame with nothing inside, to mark what is selected.</summary>
    public static BoxStyle Frame(Color color, float radius, float width = 10) =>
        Flat(Color.Clear, radius) with { Outline = width, OutlineColor = color };

    public static Tone Of(Quality quality) => quality switch
    {
        Quality.Epic => Purple,
        Quality.Rare => Blue,
        _ => Grey,
    };

    private static Tone Hue(string name, uint light, uint main, uint dark, ButtonThemeInternal slot = ButtonThemeInternal.Blue) =>
        new(name, Color.Hex(light), Color.Hex(main), Color.Hex(dark), slot);

    /// <summary>Sort orders of canvases. Within one order, the canvas enabled last is on top.</summary>
    public static class Order
    {
        public const int Page = 0;
        public const int Counters = 50;
        public const int Popup = 100;
        public const int Popover = 500;
        public const int Tutorial = 1000;
        public const int Message = 6000;
        public const int Loading = 9000;
    }
}
