namespace Content.Kit;

public sealed partial class Sculpt
{
    /// <param name="taper">Width of the top as a share of the bottom's.</param>
    public Sculpt Box(Paint paint, Xyz at, Xyz size, Xyz turn = default, double taper = 1) =>
        Loft(paint, Pose(at, size, turn), [Square(0.5, 0.5, -0.5), Square(taper / 2, taper / 2, 0.5)]);

    /// <summary>A box with bevelled top edges, which catch the light.</summary>
    public Sculpt Block(Paint paint, Xyz at, Xyz size, Xyz turn = default, double bevel = 0.08)
    {
        var half = size.Value / 2;
        return Loft(paint, Pose(at, 1, turn),
            [Square(half.X, half.Z, -half.Y), Square(half.X, half.Z, half.Y - bevel), Square(half.X - bevel, half.Z - bevel, half.Y)]);
    }

    public Sculpt Ball(Paint paint, Xyz at, Xyz size, Xyz turn = default, int sides = 8) =>
        Loft(paint, Pose(at, size, turn), Globe(sides));

    /// <summary>The upper half of a ball; <paramref name="at"/> is the middle of its flat base.</summary>
    public Sculpt Dome(Paint paint, Xyz at, Xyz size, Xyz turn = default, int sides = 8) =>
        Lathe(paint, at, [(0.5, 0), (0.44, 0.5), (0.25, 0.88), (0, 1)], sides, turn, size);

    /// <summary>Upright until turned.</summary>
    public Sculpt Cylinder(Paint paint, Xyz at, Xyz size, Xyz turn = default, int sides = 8, double taper = 1) =>
        Lathe(paint, at, [(0.5, -0.5), (taper / 2, 0.5)], sides, turn, size);

    /// <summary>Points up until turned.</summary>
    public Sculpt Cone(Paint paint, Xyz at, Xyz size, Xyz turn = default, int sides = 6) => Cylinder(paint, at, size, turn, sides, 0);

    /// <summary>Two pyramids base to base: the cheapest rounded thing.</summary>
    public Sculpt Gem(Paint paint, Xyz at, Xyz size, Xyz turn = default, int sides = 4) =>
        Lathe(paint, at, [(0, -0.5), (0.5, 0), (0, 0.5)], sides, turn, size);

    /// <summary>A dented ball; each seed gives another.</summary>
    public Sculpt Rock(Paint paint, Xyz at, Xyz size, int seed = 0, int sides = 6)
    {
        var dice = new Dice(seed);
        var rings = Array.ConvertAll(Globe(sides), ring => Array.ConvertAll(ring, point => point * (float)dice.Between(0.85, 1.15)));
        return Loft(paint, Pose(at, size, (0, dice.Between(0, 360), 0)), rings);
    }

    /// <summary>Spins a profile, listed from the bottom up, about the y axis.</summary>
    public Sculpt Lathe(Paint paint, Xyz at, (double Radius, double Y)[] profile, int sides = 8, Xyz turn = default, Xyz? scale = null) =>
        Loft(paint, Pose(at, scale ?? 1, turn), Array.ConvertAll(profile, step => Circle(step.Radius, step.Y, sides)));

    /// <summary>A ring lying flat until turned.</summary>
    public Sculpt Ring(Paint paint, Xyz at, double diameter, double thickness, Xyz turn = default, int sides = 10)
    {
        var (radius, half) = (diameter / 2, thickness / 2);
        (double Radius, double Y)[] profile = [(radius, -half), (radius + half, 0), (radius, half), (radius - half, 0), (radius, -half)];
        return Loft(paint, Pose(at, 1, turn), Array.ConvertAll(profile, step => Circle(step.Radius, step.Y, sides)), capped: false);
    }

    /// <summary>A straight rod between two points: an arm, a leg, a shaft.</summary>
    public Sculpt Limb(Paint paint, Xyz from, Xyz to, double width, double? endWidth = null, int sides = 5) =>
        Tube(paint, width, endWidth ?? width, [from, to], sides);

    /// <summary>A point growing from <paramref name="from"/>: a horn, a claw, a tooth.</summary>
    public Sculpt Spike(Paint paint, Xyz from, Xyz to, double width, int sides = 4) => Tube(paint, width, 0, [from, to], sides);

    /// <summary>A rod bent through some points: a tail, a bow, a tentacle.</summary>
    public Sculpt Tube(Paint paint, double width, double endWidth, Xyz[] path, int sides = 5)
    {
        var rings = new Vector3[path.Length][];
        var (axis, turn) = (Vector3.UnitY, Quaternion.Identity);
        for (var i = 0; i < path.Length; i++)
        {
            var next = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)].Value - path[Math.Max(i - 1, 0)].Value);
            turn = Arc(axis, next) * turn;
            axis = next;
            var pose = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(path[i]);
            var radius = double.Lerp(width, endWidth, i / (path.Length - 1.0)) / 2;
            rings[i] = Array.ConvertAll(Circle(radius, 0, sides), point => Vector3.Transform(point, pose));
        }

        return Loft(paint, Matrix4x4.Identity, rings);
    }

    /// <summary>
    /// A cut-out in the x-y plane: a wing, a blade, a leaf. Every point of the outline must be in plain view of the first.
    /// </summary>
    public Sculpt Plate(Paint paint, Xyz at, (double X, double Y)[] outline, double thickness = 0.06, Xyz turn = default)
    {
        var area = outline.Select((point, i) => point.X * outline[(i + 1) % outline.Length].Y - point.Y * outline[(i + 1) % outline.Length].X);
        var ordered = area.Sum() > 0 ? outline : [outline[0], .. outline.Skip(1).Reverse()];
        Vector3[] Side(double y) => Array.ConvertAll(ordered, point => new Vector3((float)point.X, (float)y, (float)point.Y));
        return Loft(paint, Pose(0, 1, (-90, 0, 0)) * Pose(at, 1, turn), [Side(-thickness / 2), Side(thickness / 2)]);
    }

    /// <summary>A one-sided round patch, facing up until turned. The y of <paramref name="size"/> is ignored.</summary>
    public Sculpt Disc(Paint paint, Xyz at, Xyz size, Xyz turn = default, int sides = 10) =>
        Shape(paint.Detail, Circle(0.5, 0, sides), Fan(0, sides, reversed: true), Pose(at, (size.Value.X, 1, size.Value.Z), turn));

    /// <summary>A one-sided rectangle, facing up until turned.</summary>
    public Sculpt Patch(Paint paint, Xyz at, double width, double depth, Xyz turn = default) =>
        Shape(paint.Detail, Square(width / 2, depth / 2, 0), Fan(0, 4, reversed: true), Pose(at, 1, turn));

    /// <summary>A pair of cartoon eyes looking along +z; <paramref name="at"/> is the right one.</summary>
    /// <param name="frown">Degrees of angry brow; 0 for no brows.</param>
    public Sculpt Eyes(Xyz at, double size, double frown = 0, Paint? white = null, Paint? pupil = null) => Mirrored(side => side.Group(
        at,
        eye =>
        {
            eye.Dome((white ?? Paint.White).Glow, 0, (1, 0.3, 1.15), (90, 0, 0), sides: 6);
            eye.Disc((pupil ?? Paint.Ink).Glow, (-0.06, -0.04, 0.32), (0.52, 0, 0.66), (90, 0, 0), sides: 6);
            if (frown != 0)
            {
                eye.Box(Paint.Ink.Detail, (0, 0.52, 0.2), (1.25, 0.28, 0.3), (0, 0, frown));
            }
        },
        turn: (-18, 14, 0),
        scale: size));

    private static Quaternion Arc(Vector3 from, Vector3 to)
    {
        var dot = Vector3.Dot(from, to);
        return dot < -0.9999f ? new Quaternion(1, 0, 0, 0) : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));
    }

    private static Vector3[] Square(double x, double z, double y) =>
        [(Xyz)(x, y, z), (Xyz)(-x, y, z), (Xyz)(-x, y, -z), (Xyz)(x, y, -z)];

    /// <summary>A ring with a flat side towards +z; a single point when it has no radius.</summary>
    private static Vector3[] Circle(double radius, double y, int sides)
    {
        var ring = new Vector3[radius > 0 ? sides : 1];
        for (var i = 0; i < ring.Length; i++)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * (i + 0.5) / sides);
            ring[i] = (Xyz)(-sin * radius, y, cos * radius);
        }

        return ring;
    }

    private static Vector3[][] Globe(int sides)
    {
        var bands = Math.Max(3, sides / 2 + 1);
        var rings = new Vector3[bands + 1][];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = Math.SinCos(Math.PI * i / bands);
            rings[i] = Circle(i % bands == 0 ? 0 : sin * 0.53, -cos / 2, sides);
        }

        return rings;
    }

    /// <summary>Skins a stack of rings. Neighbouring faces share their vertices, which keeps the ink line unbroken.</summary>
    private Sculpt Loft(Paint paint, Matrix4x4 pose, Vector3[][] rings, bool capped = true)
    {
        var indices = capped ? Fan(0, rings[0].Length) : [];
        var start = 0;
        for (var r = 0; r < rings.Length - 1; r++)
        {
            var (lower, upper) = (rings[r].Length, rings[r + 1].Length);
            var next = start + lower;
            for (var i = 0; i < Math.Max(lower, upper); i++)
            {
                if (upper > 1)
                {
                    indices.AddRange([start + i % lower, next + i, next + (i + 1) % upper]);
                }

                if (lower > 1)
                {
                    indices.AddRange([start + i, next + (i + 1) % upper, start + (i + 1) % lower]);
                }
            }

            start = next;
        }

        indices.AddRange(capped ? Fan(start, rings[^1].Length, reversed: true) : []);
        return Shape(paint, rings.SelectMany(ring => ring), indices, pose);
    }
}
