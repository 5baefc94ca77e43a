using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>
/// Turns what a camera sees into a <see cref="DrawList"/>. It knows nothing of the graphics device. A large scene is
/// split into runs of visuals of about equal work, which threads paint side by side; the runs are joined in order, so
/// the list is the same as one thread would have made.
/// </summary>
internal sealed class ScenePainter : IDisposable
{
    /// <summary>Below this many triangles' work one thread paints it all, as waking the others would cost more than it saves.</summary>
    private const int SharedWork = 1500;

    /// <summary>What painting a visual costs besides its triangles, counted in triangles.</summary>
    private const int VisualWork = 6;

    private readonly List<Visual> seen = [];
    private readonly List<int> workSoFar = [];
    private readonly VisualPainter[] shares;
    private readonly int[] bounds;
    private readonly PaintCrew? crew;
    private readonly Action<int> paintShare;

    /// <param name="threads">Threads that paint, this one among them.</param>
    public ScenePainter(int threads)
    {
        threads = Math.Max(threads, 1);
        crew = threads > 1 ? new PaintCrew(threads) : null;
        shares = new VisualPainter[threads];
        for (var i = 0; i < threads; i++)
        {
            shares[i] = new VisualPainter(View, i == 0 ? List : new DrawList());
        }

        bounds = new int[threads + 1];
        paintShare = PaintShare;
    }

    /// <summary>A thread for every second core, up to four: the rest are left to fill the pixels and to run the game.</summary>
    public static int UsefulThreads => Math.Clamp(System.Environment.ProcessorCount / 2, 1, 4);

    public Viewpoint View { get; } = new();

    public DrawList List { get; } = new();

    public void Paint(Camera camera)
    {
        List.Clear();
        if (!View.Look(camera))
        {
            return;
        }

        var work = Collect(camera);
        if (crew is null || work < SharedWork)
        {
            shares[0].Paint(seen, 0, seen.Count);
            return;
        }

        Split(work);
        crew.Run(paintShare);
        for (var i = 1; i < shares.Length; i++)
        {
            List.Add(shares[i].List);
        }
    }

    public void Dispose() => crew?.Dispose();

    /// <summary>
    /// Lists the visuals the camera sees, with the work of each, and works out their poses here: reading a pose that has
    /// changed writes it, which the painting threads must not do at once.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Collect(Camera camera)
    {
        var work = 0;
        seen.Clear();
        workSoFar.Clear();
        for (var i = 0; i < Visual.All.Count; i++)
        {
            var visual = Visual.All[i];
            if (visual is Particles { Count: 0 } || !camera.Mask.Contains(visual.Node.Layer)
                || (camera.Subject is not null && !visual.Node.IsInside(camera.Subject)))
            {
                continue;
            }

            ref readonly var world = ref visual.Node.WorldMatrix;
            if (visual is SpriteView { Sprite: { } sprite })
            {
                // A sprite makes its texture at first use, which two threads must not do at once.
                _ = sprite.Texture;
            }

            work += VisualWork + visual switch
            {
                MeshView { Mesh: { } mesh } => View.Sees(mesh.Bounds, world) ? mesh.TriangleCount : 0,
                SkinView skin => PoseBones(skin),
                Particles emitter => emitter.Count * (emitter.Mesh?.TriangleCount ?? 2),
                _ => 0,
            };
            seen.Add(visual);
            workSoFar.Add(work);
        }

        return work;
    }

    private static int PoseBones(SkinView skin)
    {
        var triangles = 0;
        for (var i = 0; i < skin.Bones.Length; i++)
        {
            if (skin.Bones[i].ActiveInScene)
            {
                _ = skin.Bones[i].WorldMatrix;
                triangles += skin.Meshes[i].TriangleCount;
            }
        }

        return triangles;
    }

    /// <summary>Gives each share a run of the seen visuals.</summary>
    private void Split(int work)
    {
        var sums = CollectionsMarshal.AsSpan(workSoFar);
        (bounds[0], bounds[^1]) = (0, seen.Count);
        for (var i = 1; i < shares.Length; i++)
        {
            // The first visual whose work, with all before it, reaches this share's start.
            var at = sums.BinarySearch((int)((long)work * i / shares.Length));
            bounds[i] = Math.Max(bounds[i - 1], at < 0 ? ~at : at + 1);
        }
    }

    private void PaintShare(int share)
    {
        if (share > 0)
        {
            shares[share].List.Clear();
        }

        shares[share].Paint(seen, bounds[share], bounds[share + 1]);
    }
}
