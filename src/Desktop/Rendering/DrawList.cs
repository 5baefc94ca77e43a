using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>Everything that one camera sees, as triangles grouped by how they must be drawn.</summary>
internal sealed class DrawList
{
    /// <summary>The order of shadows and other marks on the floor: below every effect.</summary>
    public const int FloorOrder = -100;

    private readonly List<Run> runs = [];
    private int runStart;

    /// <summary>Plain opaque triangles: nearly the whole picture, in one draw call.</summary>
    public VertexList Solid { get; } = new();

    /// <summary>
    /// Plain opaque triangles that reach past a side of the view. A software device clips them, and what clipping costs it
    /// grows with the square of the triangles drawn together, so they are kept apart from the rest and drawn a few at a time.
    /// </summary>
    public VertexList Clipped { get; } = new();

    /// <summary>Textured or blended triangles. Whoever adds some calls <see cref="EndRun"/>.</summary>
    public VertexList Loose { get; } = new();

    public int TriangleCount => (Solid.Count + Clipped.Count + Loose.Count) / 3;

    public void Clear()
    {
        Solid.Clear();
        Clipped.Clear();
        Loose.Clear();
        runs.Clear();
        runStart = 0;
    }

    /// <summary>Closes the triangles added to <see cref="Loose"/> since the last run. No texture means the effect atlas.</summary>
    public void EndRun(int order, float depth, Texture? texture = null, Pass pass = Pass.Blended, Material? material = null)
    {
        if (Loose.Count > runStart)
        {
            runs.Add(new Run(pass, order, depth, texture, material, runStart, Loose.Count - runStart));
            runStart = Loose.Count;
        }
    }

    /// <summary>Adds another list's triangles after these, as if they had been painted here.</summary>
    public void Add(DrawList other)
    {
        other.Solid.Span.CopyTo(Solid.Append(other.Solid.Count));
        other.Clipped.Span.CopyTo(Clipped.Append(other.Clipped.Count));
        var offset = Loose.Count;
        other.Loose.Span.CopyTo(Loose.Append(other.Loose.Count));
        foreach (var run in other.runs)
        {
            runs.Add(run with { Start = run.Start + offset });
        }

        runStart = offset + other.runStart;
    }

    /// <summary>The runs in drawing order: by pass, then by order, then far to near.</summary>
    public ReadOnlySpan<Run> SortedRuns()
    {
        var span = CollectionsMarshal.AsSpan(runs);
        span.Sort();
        return span;
    }

    internal enum Pass
    {
        Textured,
        Mirror,

        /// <summary>Blended but untextured, which in software is half the work: the shadows painted around scenery.</summary>
        Painted,
        Blended,
    }

    internal readonly record struct Run(Pass Pass, int Order, float Depth, Texture? Texture, Material? Material, int Start, int Count)
        : IComparable<Run>
    {
        public int CompareTo(Run other) =>
            Pass != other.Pass ? Pass - other.Pass
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Start - other.Start;
    }
}
