namespace Engine;

/// <summary>The game's one source of chance, seeded by the host. Main thread only.</summary>
public static class Rng
{
    private static Random source = new(0);

    static Rng() => Statics.OnReset(() => source = new Random(0));

    /// <summary>In [0, 1).</summary>
    public static float Value => source.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - (height * height));
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when they are equal.</summary>
    public static int Range(int min, int max) => max >= min ? source.Next(min, max) : source.Next(max, min) + 1;

    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
