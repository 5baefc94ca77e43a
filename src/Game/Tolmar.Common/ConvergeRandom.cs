namespace Tolmar.Common;

/// <summary>A chance that grows with every failed try and starts over on success.</summary>
public sealed class ConvergeRandom
{
    public float Percent { get; set; }

    public bool IsSuccess(float percent)
    {
        Percent += percent;
        var success = Percent > Rng.Range(0, 100);
        if (success)
        {
            Percent = 0;
        }

        return success;
    }
}
