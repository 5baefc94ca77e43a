namespace Engine.Drawing;

/// <summary>How one triangle of a lit mesh differs from plain lit, outlined paint.</summary>
[Flags]
public enum Finish : byte
{
    Matte = 0,

    /// <summary>Shows its own colour whatever the light.</summary>
    Glow = 1,

    /// <summary>Gets no ink line: for small details.</summary>
    NoOutline = 2,
}
