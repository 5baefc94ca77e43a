using System.Diagnostics;
using Content.Effects;
using Content.Heroes;
using Content.Kit;
using Desktop.Windowing;
using Raylib_cs;
using Color = Engine.Color;

namespace Tests.WindowTests;

/// <summary>The real window under a virtual X server, driven by real mouse and key events.</summary>
public sealed class WindowTests
{
    [Fact]
    public void A_popup_shows_a_lit_moving_figure_and_answers_the_wheel_a_drag_and_the_quickest_click()
    {
        using var session = new Session();
        var claims = 0;
        Ui.Canvas("Screen", 0, Ui.Window(
                "rarity.epic",
                height: 1900,
                ModelStage.Build(700, 800, out var stage).Pin(Edge.Top, y: 80).Ref(out var picture),
                Ui.Image(Theme.Well, Ui.Scroll(Ui.Grid(4, 190, 190, spacing: 20, Enumerable.Range(0, 40)
                    .Select(_ => Ui.Card(Theme.Blue, 190)))))
                    .Stretch(40, 900, 40, 260).Ref(out UiScroll list),
                Ui.Button(Theme.Yellow, "shop.other.claim", () => claims++).Anchor(Edge.Bottom, y: 135).Ref(out var claim)))
            .SetParent(Node.Spawn("Root"), keepWorldPose: false);
        stage.WithChildren(HeroModels.Menu("Claus"));

        var before = session.Look(picture.Rect.ScreenArea, "popup");
        Assert.True(before.Where(IsRed).Distinct().Count() > 10, "the coat's facets differ in light");
        stage.GetInChildren<Animator>()!.SetTrigger("Joy");
        Assert.NotEqual(before, session.Look(picture.Rect.ScreenArea));

        session.Do($"{Session.Over(list.Node)} click 5");
        var afterWheel = list.VerticalPosition;
        Assert.True(afterWheel < 1);
        session.Do("mousedown 1", "mousemove_relative -- 0 -30", "mousemove_relative -- 0 -60", "mouseup 1");
        Assert.True(list.VerticalPosition < afterWheel);

        session.Do($"{Session.Over(claim)} click 1");
        Assert.Equal(1, claims);
        session.Do("keydown w keydown Left");
        Assert.Equal((-1, 1), (Input.Axis("Horizontal"), Input.Axis("Vertical")));
    }

    [Fact]
    public void The_reflection_scene_shows_its_figure_again_below_its_feet()
    {
        using var session = new Session();
        Scenes.Load(RenderLayerContent.ReflectionScene);
        session.Do();
        var chest = Camera.Main!.WorldToScreen(new Vector3(0, -0.4f, -0.3f));
        var place = new Rect(chest.X - 10, chest.Y - 10, 20, 20);

        var mirrored = session.Look(place, "reflection")[0];
        Scenes.Find<SkinView>()!.Node.OnLayer(Layers.Default);

        Assert.True(mirrored.R > session.Look(place)[0].R + 0.15f);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_ends_the_game_cleanly_and_saved(string signal)
    {
        using var display = new VirtualDisplay();
        using var folder = new TempFolder();
        using var game = Process.Start(GameProcess.Command(display.Name, "--data-dir", folder.Root))!;
        try
        {
            // The first analytics event is sent once the services that save on a pause exist.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["analytics/app.jsonl"]) || game.HasExited, TimeSpan.FromMinutes(1)));
            File.Delete(folder["prefs.json"]);
            Process.Start("sh", ["-c", $"kill -{signal} {game.Id}"]).WaitForExit();

            Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)));
            Assert.Equal(0, game.ExitCode);
            Assert.Contains("PlayerState", File.ReadAllText(folder["prefs.json"]));
        }
        finally
        {
            game.Kill();
        }
    }

    private static bool IsRed(Color color) => color.R > 0.45f && color.G < 0.3f && color.B < 0.35f;

    private sealed class Session : IDisposable
    {
        private const float PixelsPerUnit = 420f / Screen.Width;

        private readonly VirtualDisplay display = new();
        private readonly GameWindow window;
        private readonly Play game;
        private readonly GameLoop loop;

        public Session()
        {
            display.Adopt();
            window = new GameWindow("Test");
            game = Play.Rules();
            loop = new GameLoop(game.Host, window);
        }

        public static string Over(Node node) =>
            $"mousemove {(int)(node.Rect.ScreenArea.Center.X * PixelsPerUnit)} {(int)((Screen.Height - node.Rect.ScreenArea.Center.Y) * PixelsPerUnit)}";

        /// <summary>Sends each group of xdotool commands, with some frames after each.</summary>
        public void Do(params string[] steps)
        {
            RunFrames();
            foreach (var step in steps)
            {
                display.Do(step);
                RunFrames();
            }
        }

        /// <summary>The pixels of an area. A named look is also saved beside the tests, for people to see.</summary>
        public List<Color> Look(Rect area, string? name = null)
        {
            RunFrames();
            var image = Raylib.LoadImageFromScreen();
            if (name is not null)
            {
                Raylib.ExportImage(image, Path.Combine(AppContext.BaseDirectory, $"{name}.png"));
            }

            var pixels = (
                from x in Enumerable.Range((int)(area.Min.X * PixelsPerUnit), (int)(area.Width * PixelsPerUnit))
                from y in Enumerable.Range((int)((Screen.Height - area.Max.Y) * PixelsPerUnit), (int)(area.Height * PixelsPerUnit))
                let pixel = Raylib.GetImageColor(image, x, y)
                select Color.Bytes(pixel.R, pixel.G, pixel.B)).ToList();
            Raylib.UnloadImage(image);
            return pixels;
        }

        public void Dispose()
        {
            loop.Dispose();
            game.Dispose();
            window.Dispose();
            display.Dispose();
        }

        private void RunFrames()
        {
            for (var frame = 0; frame < 12; frame++)
            {
                loop.Frame(1 / 60f);
            }
        }
    }
}
