using Enemy;

public static class MatterTo
{
    private const string Prefix = "FX_HIT_";

    /// <summary>The name of the effect that a hit on this matter shows.</summary>
    public static string FXName(this Matter matter) => Prefix + matter.ToString().ToLowerInvariant();
}
