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
    private readonly ScenePainter painter = new();
    private readonly TextureCache textures;
    private readonly DrawListRenderer device;
    private readonly UiRenderer ui;
    private readonly List<Camera> cameras = [];
    private UiViewport screen;
    private Color? cleanScreen;

    public FrameRenderer()
    {
        var svgs = new SvgLibrary(ContentFiles.ReadText);
        svgs.Preload(ContentFiles.In("Icons"));
        textures = new TextureCache(svgs);
        device = new DrawListRenderer(textures);
        ui = new UiRenderer(svgs, textures.IdOf);
        Camera.Renderer = DrawView;
    }

    /// <summary>Triangles of the world in the last frame.</summary>
    public int TriangleCount { get; private set; }

    /// <summary>Textures that the device holds for the world.</summary>
    public int TextureCount => textures.Count;

    public void Draw(UiViewport viewport)
    {
        (screen, TriangleCount) = (viewport, 0);
        ui.BeginFrame();
        FeedTrails();
        SortCameras();
        ClearWindow();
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
        ui.Dispose();
        device.Dispose();
        textures.Dispose();
    }

    private static void FeedTrails()
    {
        for (var i = 0; Time.Delta > 0 && i < Visual.All.Count; i++)
        {
            (Visual.All[i] as TrailView)?.Follow(Time.Delta);
        }
    }

    private static (bool OnScreen, int Order) Rank(Camera camera) => (camera.Target is null, camera.Order);

    /// <summary>Without a colour, only depth is cleared.</summary>
    private static void Clear(Color? color)
    {
        var paints = color is not null;
        var bytes = Vertex.Blend(color.GetValueOrDefault().ToVector());
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Rlgl.ColorMask(paints, paints, paints, paints);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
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

    /// <summary>When the picture fills the window, the first camera's background does for both: a clear is not free in software.</summary>
    private void ClearWindow()
    {
        var isFilled = screen.Width == screen.TargetWidth && screen.Height == screen.TargetHeight;
        var first = cameras.Find(static camera => camera.Target is null);
        cleanScreen = isFilled && first is { ClearsBackground: true } ? first.Background.WithAlpha(1) : Color.Black;
        Rlgl.DisableFramebuffer();
        Clear(cleanScreen);
    }

    private void DrawView(Camera camera)
    {
        painter.Paint(camera);
        var list = painter.List;
        var triangles = (list.Solid.Count + list.Loose.Count) / 3;
        var background = camera.ClearsBackground && !IsStacked(camera) ? camera.Background : (Color?)null;
        var viewport = Bind(camera.Target);
        if (camera.Target is not null)
        {
            Clear(background);
        }
        else if (background is null ? triangles > 0 : background?.WithAlpha(1) != cleanScreen)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(viewport.X, viewport.Y, viewport.Width, viewport.Height);
            Clear(background?.WithAlpha(1));
            Rlgl.DisableScissorTest();
        }

        cleanScreen = camera.Target is null ? null : cleanScreen;
        TriangleCount += triangles;
        device.Draw(list, painter.View.ViewProjection);
        ui.Draw(camera, viewport);
    }

    private UiViewport Bind(RenderTexture? target)
    {
        Rlgl.EnableFramebuffer(target is null ? 0 : textures.FramebufferOf(target));
        var viewport = target is null ? screen : new UiViewport(0, 0, target.Width, target.Height, target.Width, target.Height);
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        return viewport;
    }
}
