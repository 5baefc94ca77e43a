namespace Content.Kit;

/// <summary>The bone names that <see cref="Moves"/> animates. A figure has whichever it needs.</summary>
public static class Bones
{
    public const string Root = "Root";
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Tail = "Tail";
    public const string Cape = "Cape";
    public const string Eyes = "Eyes";
    public const string WeaponLeft = "WeaponLeft";
    public const string WeaponRight = "WeaponRight";

    /// <summary>Turns about y without end: for whatever circles a figure.</summary>
    public const string Orbit = "Orbit";

    // Pairs: the bones are these names followed by "Left" and "Right".
    public const string Arm = "Arm";
    public const string Leg = "Leg";
    public const string HindLeg = "HindLeg";
    public const string Wing = "Wing";

    public const string ArmLeft = Arm + "Left";
    public const string ArmRight = Arm + "Right";
    public const string LegLeft = Leg + "Left";
    public const string LegRight = Leg + "Right";
}
