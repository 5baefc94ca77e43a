namespace Engine.Drawing;

/// <summary>How a material is drawn, and so which of its named values show.</summary>
public enum Shading
{
    /// <summary>Flat-shaded by the light: vertex colours times "_Color" and the main texture.</summary>
    Lit,

    /// <summary>As <see cref="Lit"/>, at full brightness.</summary>
    Unlit,

    /// <summary>Unlit, two-sided and blended over what is behind.</summary>
    Transparent,

    /// <summary>Unlit, two-sided and added to what is behind.</summary>
    Additive,

    /// <summary>Appended to a visual: washes it with "AdditiveColor", by that colour's alpha.</summary>
    Tint,

    /// <summary>Appended to a visual: washes it with "_Color", by "Power".</summary>
    Flash,

    /// <summary>
    /// A bar over the unit square around the origin: "_HealthCurrent" in "_Color", and a white trail up to "_HealthDamage",
    /// both out of "_HealthTotal".
    /// </summary>
    HealthBar,

    /// <summary>A warning disc of diameter 1 lying flat, in "_Color", whose core grows with "_Fill".</summary>
    GroundCircle,

    /// <summary>A mirror: "_ReflectionTex" over "_Color" by "_RefAlpha", softened by the keyword "BLUR".</summary>
    Reflection,
}
