namespace AbilitySystemNextGen.Extensions;

/// <summary>One projectile, or one summoned enemy, of a round.</summary>
public record struct Emission()
{
    public bool useDelay;

    /// <summary>Seconds since the run began.</summary>
    public float delay;
    public RotationSource rotationSource;

    /// <summary>Its Euler angles are added to those of the source.</summary>
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>The offset from the spawn point, in the turned frame.</summary>
    public Vector3 vector;

    /// <summary>The round followed by its repetitions, whose delay replaces that of each emission.</summary>
    public static List<Emission> Rounds(Emission[] round, int count, float delay)
    {
        var all = new List<Emission>(round.Length * Math.Max(count, 1));
        all.AddRange(round);
        for (var repetition = 1; repetition < count; repetition++)
        {
            foreach (var emission in round)
            {
                all.Add(emission with { useDelay = true, delay = delay * repetition });
            }
        }

        return all;
    }

    /// <summary>Removes the first emission that is due at that age.</summary>
    public static bool TryTakeDue(List<Emission> pending, float age, out Emission due)
    {
        for (var i = 0; i < pending.Count; i++)
        {
            due = pending[i];
            if (!due.useDelay || due.delay <= age)
            {
                pending.RemoveAt(i);
                return true;
            }
        }

        due = default;
        return false;
    }

    public readonly Quaternion Turn(Quaternion source) => source.PlusAngles(rotation.EulerAngles);
}
