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

    /// <summary>A UI graphic without its colour; "_Saturation" (default 0) is how much of it stays.</summary>
    UiGreyscale,

    /// <summary>A UI image filled with "_TopColor" fading into "_BottomColor".</summary>
    UiVerticalGradient,

    /// <summary>
    /// A UI image with "_ColorA" in the middle fading into "_ColorB", which it reaches at "_Slide" (default 0.5) of its size.
    /// </summary>
    UiRadialGradient,

    /// <summary>
    /// A UI image as a rounded box of "_Color", or from "_Color1" at "_Point1" to "_Color2" at "_Point2". Corners: the four numbers of
    /// "_Radius", or its first times "_RadiusMap". Borders: "_OuterWidth", "_OuterColor", "_InnerWidth", "_InnerColor". Lip: "_Depth",
    /// "_Color3". Also "_Saturation", "_Texture" with "_TextureRatio", and "_Percent", the share of the width that is filled.
    /// </summary>
    UiLinearBox,

    /// <summary>As <see cref="UiLinearBox"/>, with the gradient running outwards from "_Point1".</summary>
    UiRadialBox,

    /// <summary>
    /// A UI sprite that dissolves as "_Step" goes from 0.4 to 1, twists by "_Twirl", stays upright while "_Rotation" follows its node's
    /// angle, and takes on "_SaturationColor" as "_TransitionProgress" goes from 3 to -3.
    /// </summary>
    UiSwirl,
}
