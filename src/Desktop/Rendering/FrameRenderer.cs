using System.Reflection;
using System.Runtime.CompilerServices;
using Content;
using Desktop.Ui;
using Raylib_cs;
using Color = Engine.Color;

namespace Desktop.Rendering;

/// <summary>
/// The order of a frame: cameras with a texture as their target, then the screen's cameras, each followed by its canvases
/// and its stack, and last the overlay canvases.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>From this many pixels high, the screen is fine enough to need no smoothing.</summary>
    private const int SharpHeight = 1700;

    private static readonly SvgLibrary Svgs = new(ContentFiles.ReadText);

    private readonly float oversampling;
    private readonly ScenePainter painter = new(ScenePainter.UsefulThreads);
    private readonly TextureCache textures;
    private readonly DrawListRenderer device;
    private readonly UiRenderer ui;
    private readonly List<Camera> cameras = [];
    private UiViewport screen;
    private RenderTexture? worldLayer;

    public FrameRenderer()
    {
        var software = SoftwareGraphics.Detect();

        // In software every pixel of the world is paid for in each pass over it. A quarter more along each side, about half as
        // many pixels again, still smooths the edges; half more along each side took a fifth more of the processor for edges
        // that are hard to tell apart.
        oversampling = software is null ? 2 : 1.25f;
        textures = new TextureCache(Svgs);
        device = new DrawListRenderer(textures, software);
        ui = new UiRenderer(Svgs, textures.IdOf);
        Camera.Renderer = DrawView;
    }

    /// <summary>Triangles of the world in the last frame.</summary>
    public int TriangleCount { get; private set; }

    /// <summary>
    /// Readies the pictures and the painters' loops in the background, so that no screen opens with a pause. It needs no
    /// window.
    /// </summary>
    public static void PreparePictures() => Task.Run(() =>
    {
        Svgs.Preload(ContentFiles.In("Icons"));
        _ = EffectAtlas.Texture;
        CompilePainters();
    });

    public void Draw(UiViewport viewport)
    {
        (screen, TriangleCount) = (viewport, 0);
        ui.BeginFrame();
        FeedTrails();
        SortCameras();
        Bind(null);
        ClearUnpainted();
        foreach (var camera in cameras)
        {
            camera.Render();
            for (var i = 0; i < camera.Stack.Count; i++)
            {
                if (camera.Stack[i] is { IsRunning: true } overlay)
                {
                    overlay.Render();
                }
            }
        }

        Rlgl.DisableFramebuffer();
        ui.DrawOverlay(screen);
        textures.EndFrame();
    }

    public void Dispose()
    {
        Camera.Renderer = null;
        painter.Dispose();
        ui.Dispose();
        device.Dispose();
        textures.Dispose();
    }

    /// <summary>The loops that are compiled at first use, and not ahead of time, are compiled now rather than in the first fight.</summary>
    private static void CompilePainters()
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var painter in (Type[])[typeof(ScenePainter), typeof(VisualPainter), typeof(MeshPainter), typeof(OutlinePainter), typeof(ParticlePainter)])
        {
            foreach (var method in painter.GetMethods(declared))
            {
                if ((method.MethodImplementationFlags & MethodImplAttributes.AggressiveOptimization) != 0)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }

    private static void FeedTrails()
    {
        for (var i = 0; Time.Delta > 0 && i < Visual.All.Count; i++)
        {
            (Visual.All[i] as TrailView)?.Follow(Time.Delta);
        }
    }

    private static (bool OnScreen, int Order) Rank(Camera camera) => (camera.Target is null, camera.Order);

    private static void Clear(Color color)
    {
        var bytes = Vertex.Blend(color.ToVector());
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Rlgl.ClearScreenBuffers();
    }

    private static bool IsStacked(Camera camera)
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Stack.Contains(camera))
            {
                return true;
            }
        }

        return camera.IsOverlay;
    }

    /// <summary>
    /// Clears the window but for what the first camera on the screen will paint over without blending. In software a clear
    /// of the window costs about as much as painting it.
    /// </summary>
    private void ClearUnpainted()
    {
        if (cameras.Find(camera => camera.Target is null) is not { ClearsBackground: true })
        {
            Clear(Color.Black);
            return;
        }

        var (right, top) = (screen.X + screen.Width, screen.Y + screen.Height);
        Rlgl.EnableScissorTest();
        ClearBar(0, 0, screen.X, screen.TargetHeight);
        ClearBar(right, 0, screen.TargetWidth - right, screen.TargetHeight);
        ClearBar(screen.X, 0, screen.Width, screen.Y);
        ClearBar(screen.X, top, screen.Width, screen.TargetHeight - top);
        Rlgl.DisableScissorTest();

        static void ClearBar(int x, int y, int width, int height)
        {
            if (width > 0 && height > 0)
            {
                Rlgl.Scissor(x, y, width, height);
                Clear(Color.Black);
            }
        }
    }

    private void SortCameras()
    {
        cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            if (!IsStacked(camera))
            {
                var at = cameras.Count;
                while (at > 0 && Rank(cameras[at - 1]).CompareTo(Rank(camera)) > 0)
                {
                    at--;
                }

                cameras.Insert(at, camera);
            }
        }
    }

    private void DrawView(Camera camera)
    {
        painter.Paint(camera);
        var triangles = painter.List.TriangleCount;
        var covers = camera.ClearsBackground && !IsStacked(camera);
        TriangleCount += triangles;
        if (camera.Target is { } target)
        {
            DrawInto(target, covers ? camera.Background : Color.Clear);
        }
        else if (triangles > 0)
        {
            var layer = WorldLayer();
            DrawInto(layer, covers ? camera.Background.WithAlpha(1) : Color.Clear);
            Bind(null);
            device.Cover(layer, blended: !covers, camera.Vignette);
        }
        else if (covers)
        {
            Bind(null);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(screen.X, screen.Y, screen.Width, screen.Height);
            Clear(camera.Background.WithAlpha(1));
            Rlgl.DisableScissorTest();
        }

        ui.Draw(camera, Bind(camera.Target));
    }

    private void DrawInto(RenderTexture target, Color background)
    {
        Bind(target);
        Clear(background);
        device.Draw(painter.List, painter.View.ViewProjection);
    }

    /// <summary>
    /// The world is drawn larger than the screen and shrunk. In software that smooths edges for less than multisampling
    /// the window would cost, since the canvases, which smooth their own edges, are spared it.
    /// </summary>
    private RenderTexture WorldLayer()
    {
        var factor = screen.Height < SharpHeight && Lighting.Quality > 0 ? oversampling : 1;
        var (width, height) = ((int)(screen.Width * factor), (int)(screen.Height * factor));
        if (worldLayer?.Width != width || worldLayer.Height != height)
        {
            textures.Free(worldLayer);
            worldLayer = new RenderTexture(width, height);
        }

        return worldLayer;
    }

    private UiViewport Bind(RenderTexture? target)
    {
        Rlgl.EnableFramebuffer(target is null ? 0 : textures.FramebufferOf(target));
        var viewport = target is null ? screen : new UiViewport(0, 0, target.Width, target.Height, target.Width, target.Height);
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        return viewport;
    }
}
