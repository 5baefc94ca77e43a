namespace Content.Kit;

/// <summary>
/// Builds a <see cref="Motion"/>. Times run from 0 to 1 over the motion, keys ease into each other, a channel starts from
/// rest unless it has a key at 0, and channels on one bone add up. Turning about x by a positive angle leans a body forward
/// and swings a hanging limb back; about z, it lifts a right arm or wing outwards.
/// </summary>
public sealed class Choreo(string name, double seconds, bool loop = false)
{
    private const int SamplesPerSecond = 40;

    private readonly List<(string Bone, Func<float, BonePose> Pose)> channels = [];
    private readonly List<MotionEvent> events = [];

    public static implicit operator Motion(Choreo choreo) => choreo.Build();

    public Choreo Turn(string bone, params (double At, Xyz Angles)[] keys) => Turn(bone, Keyed(keys, Vector3.Zero));

    public Choreo Move(string bone, params (double At, Xyz Offset)[] keys) => Move(bone, Keyed(keys, Vector3.Zero));

    public Choreo Scale(string bone, params (double At, Xyz Scale)[] keys) => Scale(bone, Keyed(keys, Vector3.One));

    public Choreo Turn(string bone, Func<float, Xyz> angles) => Add(bone, t => BonePose.Rest with { Rotation = angles(t).AsTurn });

    public Choreo Move(string bone, Func<float, Xyz> offset) => Add(bone, t => BonePose.Rest with { Position = offset(t) });

    public Choreo Scale(string bone, Func<float, Xyz> scale) => Add(bone, t => BonePose.Rest with { Scale = scale(t) });

    /// <summary>Holds a turn for the whole motion.</summary>
    public Choreo Hold(string bone, Xyz angles) => Turn(bone, _ => angles);

    /// <summary>Turns the right bone of a pair as given and the left one as its mirror image.</summary>
    public Choreo TurnPair(string pair, params (double At, Xyz Angles)[] keys)
    {
        var angles = Keyed(keys, Vector3.Zero);
        return Turn(pair + "Right", angles).Turn(pair + "Left", t => Mirror(angles(t)));
    }

    /// <summary>Rocks to and fro; <paramref name="phase"/> is in cycles.</summary>
    public Choreo Sway(string bone, Xyz angles, int cycles = 1, double phase = 0) => Turn(bone, t => angles.Value * Wave(t, cycles, phase));

    /// <summary>Rocks a pair as mirror images: together like wings, or by turns like legs when <paramref name="lag"/> is 0.5.</summary>
    public Choreo SwayPair(string pair, Xyz angles, int cycles = 1, double phase = 0, double lag = 0) =>
        Sway(pair + "Right", angles, cycles, phase).Sway(pair + "Left", Mirror(angles), cycles, phase + lag);

    public Choreo Bob(string bone, double height, int cycles = 1, double phase = 0) =>
        Move(bone, t => (0, height * Wave(t, cycles, phase), 0));

    public Choreo Hop(string bone, double height, int hops = 1) => Move(bone, t => (0, height * Math.Abs(Math.Sin(Math.PI * hops * t)), 0));

    /// <summary>Squashes and stretches by a share of the height.</summary>
    public Choreo Breathe(string bone, double amount, int cycles = 1, double phase = 0) =>
        Scale(bone, t => Squash(1 + amount * Wave(t, cycles, phase)));

    public Choreo Spin(string bone, Xyz angles) => Turn(bone, t => angles.Value * t);

    public Choreo Event(double at, Action<Animator> fire)
    {
        events.Add(new MotionEvent((float)at, fire));
        return this;
    }

    /// <summary>A scale with this height that keeps the volume.</summary>
    public static Xyz Squash(double height) => (1 / Math.Sqrt(height), height, 1 / Math.Sqrt(height));

    /// <param name="newName">A name in place of the one it was begun with.</param>
    public Motion Build(string? newName = null)
    {
        var steps = Math.Clamp((int)(seconds * SamplesPerSecond), 16, 64);
        var tracks = channels.GroupBy(channel => channel.Bone, channel => channel.Pose).Select(bone => new MotionTrack(
            bone.Key,
            [.. Enumerable.Range(0, steps + 1).Select(step => bone.Aggregate(BonePose.Rest, (sum, pose) => sum + pose(step / (float)steps)))]));
        return new Motion { Name = newName ?? name, Length = (float)seconds, Loop = loop, Tracks = [.. tracks], Events = [.. events] };
    }

    private static float Wave(float t, int cycles, double phase) => (float)Math.Sin(Math.Tau * (t * cycles + phase));

    private static Xyz Mirror(Xyz angles) => angles.Value * new Vector3(1, -1, -1);

    private static Func<float, Xyz> Keyed((double At, Xyz Value)[] keys, Vector3 rest) => t =>
    {
        (double At, Xyz Value) from = (0, rest);
        foreach (var key in keys)
        {
            if (t < key.At)
            {
                var share = (float)((t - from.At) / (key.At - from.At));
                return Vector3.Lerp(from.Value, key.Value, share * share * (3 - 2 * share));
            }

            from = key;
        }

        return from.Value;
    };

    private Choreo Add(string bone, Func<float, BonePose> pose)
    {
        channels.Add((bone, pose));
        return this;
    }
}
