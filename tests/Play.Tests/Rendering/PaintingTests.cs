/*
 * Checks that painting a scene on four threads gives, byte for byte, the vertex lists that one
 * thread gives, and that an exception in one share of a crew reaches the caller of Run. The first
 * test plays a fight, then paints the halted scene from each camera with both painters. The second
 * drives a PaintCrew by itself, without a game.
 */
using System.Runtime.InteropServices;
using Desktop.Rendering;

namespace Tests.RenderingTests;

public sealed class PaintingTests
{
    [Fact]
    public void ThreadsPaintingAFightTogetherMakeTheListThatOneThreadMakes()
    {
        using var game = Play.Rules(state => state.level.current = state.level.last = state.level.last_world = 6);
        game.StartLevel(0);
        game.MakeHeroImmortal();
        var end = Time.Elapsed + 4;
        game.FightUntil(() => Time.Elapsed >= end);

        using var alone = new ScenePainter(1);
        using var together = new ScenePainter(4);
        var largest = 0;
        foreach (var camera in Camera.All)
        {
            alone.Paint(camera);
            together.Paint(camera);
            // One camera with more than 3000 triangles satisfies the check after the loop, so the
            // largest count is kept, not the last.
            largest = Math.Max(largest, alone.List.TriangleCount);
            Assert.Equal(Bytes(alone.List.Solid), Bytes(together.List.Solid));
            Assert.Equal(Bytes(alone.List.Clipped), Bytes(together.List.Clipped));
            Assert.Equal(Bytes(alone.List.Loose), Bytes(together.List.Loose));
            Assert.Equal(alone.List.SortedRuns().ToArray(), together.List.SortedRuns().ToArray());
        }

        // Enough that the scene was split among the threads.
        Assert.True(largest > 3000, $"The fight showed only {largest} triangles");
    }

    [Fact]
    public void AFailureOnAPaintingThreadReachesTheDrawingThreadAndTheCrewWorksOn()
    {
        using var crew = new PaintCrew(3);
        var failure = Assert.Throws<InvalidOperationException>(() => crew.Run(share => _ = share == 2 ? throw new InvalidOperationException("share 2") : 0));
        Assert.Equal("share 2", failure.Message);

        // Each share writes only its own element, so the threads need no lock. Three ones mean
        // that no share was lost or run twice after the failure.
        var done = new int[crew.Size];
        crew.Run(share => done[share]++);
        Assert.Equal([1, 1, 1], done);
    }

    private static byte[] Bytes(VertexList list) => MemoryMarshal.AsBytes(list.Span).ToArray();
}
