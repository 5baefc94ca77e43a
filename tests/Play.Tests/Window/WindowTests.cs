/*
 * Tests the real window from input to pixels under a virtual X server. Most tests open a Session,
 * build a small scene from kit pieces, send xdotool commands and read back the colours of an area.
 * The test of a scaled display sets up its own window, because the scale must be known before that
 * opens. The last two start the executable as a process of its own and judge it by the files it
 * leaves and, for signals, its exit code.
 */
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
        // Forty cards in four columns make ten rows, 10 * 190 + 9 * 20 = 2080 units high. That is
        // more than the whole window of 1900, so the list has something to scroll.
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

        // Button 5 is the wheel turned down. The position is 1 at the top of the list and falls as
        // it scrolls.
        session.Do($"{Session.Over(list.Node)} click 5");
        var afterWheel = list.VerticalPosition;
        Assert.True(afterWheel < 1);
        // Each string is a group with frames after it, so the drag is spread over several frames
        // as a hand would do it. The -- keeps xdotool from taking the negative numbers for
        // options.
        session.Do("mousedown 1", "mousemove_relative -- 0 -30", "mousemove_relative -- 0 -60", "mouseup 1");
        Assert.True(list.VerticalPosition < afterWheel);

        // Move, press and release go out in one command with no frame run between them, which
        // makes it the quickest click.
        session.Do($"{Session.Over(claim)} click 1");
        Assert.Equal(1, claims);
        // The keys are not released, so both axes can be read after the frames: Left gives -1
        // across and w gives 1 up.
        session.Do("keydown w keydown Left");
        Assert.Equal((-1, 1), (Input.Axis("Horizontal"), Input.Axis("Vertical")));
    }

    [Fact]
    public void The_kit_pieces_that_no_screen_places_draw_and_behave()
    {
        using var session = new Session();
        var doubled = new UI.DoubleText { text = "DOUBLE", fontSize = 90, color = Theme.Gold };
        var switcher = new UI.UITools.TempTextSwitch();
        var flipBook = new UI.UIElements.ImageSpriteAnimation { frames = [Icons.Coin, Icons.Gem, Icons.Key, Icons.Energy], duration = 1 };
        var template = new Tolmar.UI.TemplatePopupView();
        var closed = 0;
        var popup = Ui.Popup(
                new Tolmar.Core.UI.TemplatePopup { viewController = template },
                Ui.Window("pause.title", 1500).Closable(out template.closeButton).WithChildren(
                    Ui.Layer("Double", Ui.Text().Ref(out doubled.text1).At(4, -4), Ui.Text().Ref(out doubled.text2)).With(doubled)
                        .Size(900, 140).At(0, 420).Ref(out var doubledArea),
                    Ui.Area(600, 100, Ui.Text(60, "Ready").Ref(out switcher.label)).Faded(1).Ref(out switcher.cg)
                        .Ref(out switcher.container).With(switcher).At(0, 100),
                    Ui.Icon(Icons.Coin, 300).With(flipBook).At(0, -300).Ref(out var book)))
            .WithPopupView(template, shown: Tolmar.UI.PopupTemplateState.Default, hidden: Tolmar.UI.PopupTemplateState.Hidden);
        popup.SetParent(Node.Spawn("Root"), keepWorldPose: false);
        template.OnClose = () => closed++;
        template.Build();

        Assert.True(session.Look(doubledArea.Rect.ScreenArea, "kit").Count(IsGold) > 100, "the doubled text is drawn");
        // Text and size were set only on the DoubleText, so this shows that it passes them on to
        // its labels.
        Assert.Equal(("DOUBLE", "DOUBLE", 90f), (doubled.text1.Text, doubled.text2.Text, doubled.text2.FontSize));

        switcher.SwitchTo("pause.title");
        // Without steps, Do only lets 12 frames pass, 0.2 seconds of play. The new text must show
        // after 0.4 seconds, and the old one must be back at full alpha 11 * 0.2 = 2.2 seconds
        // later.
        session.Do();
        session.Do();
        Assert.Equal("Paused", switcher.label.Text);
        Enumerable.Range(0, 11).ToList().ForEach(_ => session.Do());
        Assert.Equal(("Ready", 1f), (switcher.label.Text, switcher.cg.Alpha));

        // A pass shows the second page to the last, so the first shows only before the first pass.
        var pages = Enumerable.Range(0, 8).Select(_ => (Sprite: book.Require<UiImage>().Sprite, Pixels: session.Look(book.Rect.ScreenArea))).ToList();
        // Coin is the first page and must be missing here. Each sprite was read before its look
        // ran 12 more frames, so the sprite and the pixels of one entry may belong to different
        // pages, and they are checked apart.
        Assert.Equal([Icons.Energy, Icons.Gem, Icons.Key], pages.Select(page => page.Sprite).Distinct().OrderBy(sprite => sprite!.Name, StringComparer.Ordinal));
        Assert.True(pages.Select(page => page.Pixels).Distinct(new PixelsComparer()).Count() > 2, "the pages look different");

        session.Do($"{Session.Over(template.closeButton.Node)} click 1");
        Assert.Equal(1, closed);
    }

    [Fact]
    public void The_reflection_scene_shows_its_figure_again_below_its_feet()
    {
        using var session = new Session();
        Scenes.Load(RenderLayerContent.ReflectionScene);
        session.Do();
        // A point below the floor, where the mirrored chest is to be seen.
        var chest = Camera.Main!.WorldToScreen(new Vector3(0, -0.4f, -0.3f));
        var place = new Rect(chest.X - 10, chest.Y - 10, 20, 20);

        var mirrored = session.Look(place, "reflection")[0];
        // Changing the figure's layer takes it out of the reflection, so the same pixel must lose
        // more than 0.15 of its red.
        Scenes.Find<SkinView>()!.Node.OnLayer(Layers.Default);

        Assert.True(mirrored.R > session.Look(place)[0].R + 0.15f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_see_through_patch_on_the_floor_mixes_its_paint_with_the_floor(bool glowing)
    {
        using var session = new Session();
        Paint floor = 0x6fc5bf;
        var patch = Paint.White.Alpha(0.5);
        // Looks straight down from a height of 5, so that floor and patch lie side by side in the
        // picture.
        var camera = Node.Spawn("Camera").Posed((0, 5, 0), (90, 0, 0)).With(new Camera { Background = Paint.Ink });
        camera.Tag = Camera.MainTag;
        // The floor's top is at height 0, and the patch spans 0.003 to 0.005, just clear of it, so
        // the two surfaces never coincide. The patch covers x from 0.5 to 2.5, which leaves the
        // floor bare at -1.5.
        new Sculpt().Box(glowing ? floor.Glow : floor, (0, -0.05, 0), (20, 0.1, 20))
            .Box(glowing ? patch.Glow : patch, (1.5, 0.004, 0), (2, 0.002, 2))
            .ToNode("Ground", Materials.Scenery).SetParent(Node.Spawn("Root"), keepWorldPose: false);
        var seen = (Floor: Camera.Main!.WorldToScreen(new Vector3(-1.5f, 0, 0)), Patch: Camera.Main.WorldToScreen(new Vector3(1.5f, 0, 0)));

        var bare = session.Look(new Rect(seen.Floor.X - 4, seen.Floor.Y - 4, 8, 8), "patch")[0];
        var mixed = session.Look(new Rect(seen.Patch.X - 4, seen.Patch.Y - 4, 8, 8))[0];

        // Each case opens a window of its own, so one of them draws in a window that another came before.
        // The floor may be lit, and the patch takes the same light.
        var light = glowing ? Vector4.One : bare.ToVector() / floor.Color.ToVector();
        // White paint shows the light itself, and at half alpha it is mixed evenly with the floor.
        // If a floor channel of 0.4 is seen as 0.2, the light is 0.5 and the mix is 0.35.
        var expected = Vector4.Lerp(bare.ToVector(), light, 0.5f);
        // W is made equal on both sides, so that only red, green and blue count in the distance.
        Assert.True(Vector4.Distance(expected with { W = 1 }, mixed.ToVector() with { W = 1 }) < 0.03f, $"{mixed} over {bare}, expected {Color.From(expected)}");
    }

    [Fact]
    public void On_a_scaled_display_a_click_lands_on_the_button_under_the_cursor_after_a_resize()
    {
        // Larger than the default display, so that the window has room for 900 by 700.
        using var display = new VirtualDisplay(1200, 1000);
        display.Scale(192);
        display.Adopt();
        using var window = new GameWindow("Test");
        using var game = Play.Rules();
        using var loop = new GameLoop(game.Host, window);
        var claims = 0;
        Ui.Canvas("Screen", 0, Ui.Button(Theme.Yellow, "shop.other.claim", () => claims++).Anchor(Edge.BottomRight, 250, 150).Ref(out var claim))
            .SetParent(Node.Spawn("Root"), keepWorldPose: false);

        // The search leaves the window it found for the next command in the chain, which names it
        // %1.
        display.Do("search --name ^Test$ windowsize %1 900 700");
        Enumerable.Range(0, 6).ToList().ForEach(_ => loop.Frame(1 / 60f));
        var (box, centre) = (window.Viewport, claim.Rect.ScreenArea.Center);
        // The picture may fill only part of the window, so the position is scaled to the
        // viewport's size and moved by its offset. y is turned over too: in a viewport 700 high
        // without an offset, a centre at a quarter of the height gives 700 - 175 = 525.
        var x = box.X + (centre.X / Screen.Width * box.Width);
        var y = box.TargetHeight - box.Y - (centre.Y / Screen.Height * box.Height);
        display.Do($"search --name ^Test$ mousemove --window %1 {(int)x} {(int)y}");
        Enumerable.Range(0, 3).ToList().ForEach(_ => loop.Frame(1 / 60f));
        // Read before the click, so that a misplaced cursor can be told from a click that was not
        // taken.
        var pointer = Input.Pointer;
        display.Do("click 1");
        Enumerable.Range(0, 3).ToList().ForEach(_ => loop.Frame(1 / 60f));

        Assert.Equal((900, 700), (box.TargetWidth, box.TargetHeight));
        Assert.True(Vector2.Distance(pointer, centre) < 10, $"the cursor over {centre} is seen at {pointer}");
        Assert.Equal(1, claims);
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
            // With the earlier save gone, the one read below must have been written after this
            // point, on the way out.
            File.Delete(folder["prefs.json"]);
            // Process.Kill would send SIGKILL, which a process cannot handle, so the shell sends
            // the signal under test.
            Process.Start("sh", ["-c", $"kill -{signal} {game.Id}"]).WaitForExit();

            Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)));
            Assert.Equal(0, game.ExitCode);
            Assert.Contains("PlayerState", File.ReadAllText(folder["prefs.json"]));
        }
        finally
        {
            // Ends a game that a failed assert left running, before its folder and display are
            // disposed. One that has already exited is not affected.
            game.Kill();
        }
    }

    [Fact]
    public void A_save_found_damaged_at_start_is_set_aside_and_named_in_the_log()
    {
        using var display = new VirtualDisplay();
        using var folder = new TempFolder();
        // The same bytes are looked for in the set-aside copy, so the damaged content has to be
        // kept unchanged.
        File.WriteAllBytes(folder["prefs.json"], [0x7b, 0xff, 0xfe, 0x22]);
        using var game = Process.Start(GameProcess.Command(display.Name, "--data-dir", folder.Root))!;
        try
        {
            // Also stops waiting when the game exits, so that an early crash does not cost the
            // full minute.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["analytics/app.jsonl"]) || game.HasExited, TimeSpan.FromMinutes(1)));
            Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();
            Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)));

            Assert.Equal([0x7b, 0xff, 0xfe, 0x22], File.ReadAllBytes(folder["prefs.json.damaged-1"]));
            Assert.Contains($"{folder["prefs.json"]} is damaged and was set aside", File.ReadAllText(folder["game.log"]));
        }
        finally
        {
            game.Kill();
        }
    }

    private static bool IsRed(Color color) => color.R > 0.45f && color.G < 0.3f && color.B < 0.35f;

    private static bool IsGold(Color color) => color.R > 0.85f && color.G > 0.6f && color.B < 0.45f;

    private sealed class PixelsComparer : IEqualityComparer<List<Color>>
    {
        /// <summary>
        /// Lists compare by reference on their own, so Distinct needs this to compare the pixels.
        /// </summary>
        public bool Equals(List<Color>? x, List<Color>? y) => x!.SequenceEqual(y!);

        /// <summary>
        /// Equal lists have equal counts, so the rule for hashes holds. Looks of one size share a
        /// hash, and Equals then decides.
        /// </summary>
        public int GetHashCode(List<Color> obj) => obj.Count;
    }

    /// <summary>
    /// Holds the display, window, game and loop of one test, which rely on each other in that
    /// order. Do and Look run frames themselves, so a test need not drive the loop.
    /// </summary>
    private sealed class Session : IDisposable
    {
        private static float PixelsPerUnit => 420f / Screen.Width;

        private readonly VirtualDisplay display = new();
        private readonly GameWindow window;
        private readonly Play game;
        private readonly GameLoop loop;

        public Session()
        {
            // The display must be adopted before the window opens, or the window would go to
            // another one.
            display.Adopt();
            window = new GameWindow("Test");
            game = Play.Rules();
            loop = new GameLoop(game.Host, window);
        }

        /// <summary>
        /// Gives the command that moves the cursor to a node's centre. The place is worked out at
        /// the call, before Do runs its frames, so the node must already be laid out and at rest.
        /// </summary>
        public static string Over(Node node) =>
            $"mousemove {(int)(node.Rect.ScreenArea.Center.X * PixelsPerUnit)} {(int)((Screen.Height - node.Rect.ScreenArea.Center.Y) * PixelsPerUnit)}";

        /// <summary>Sends each group of xdotool commands, with some frames after each.</summary>
        public void Do(params string[] steps)
        {
            // Lets changes made since the last call be laid out and drawn before the first command
            // arrives.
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
            // The picture is taken from what is on screen, so the scene's latest state has to be
            // drawn first.
            RunFrames();
            var image = Raylib.LoadImageFromScreen();
            if (name is not null)
            {
                Raylib.ExportImage(image, Path.Combine(AppContext.BaseDirectory, $"{name}.png"));
            }

            // Goes column by column from the top left, so index 0 is the top left pixel of the
            // area. Image rows count downwards, which is why the area's upper edge, Max.Y, gives
            // the first row.
            var pixels = (
                from x in Enumerable.Range((int)(area.Min.X * PixelsPerUnit), (int)(area.Width * PixelsPerUnit))
                from y in Enumerable.Range((int)((Screen.Height - area.Max.Y) * PixelsPerUnit), (int)(area.Height * PixelsPerUnit))
                let pixel = Raylib.GetImageColor(image, x, y)
                select Color.Bytes(pixel.R, pixel.G, pixel.B)).ToList();
            // The image lies in native memory that the garbage collector does not free.
            Raylib.UnloadImage(image);
            return pixels;
        }

        public void Dispose()
        {
            // In reverse order of creation, since each uses those made before it.
            loop.Dispose();
            game.Dispose();
            window.Dispose();
            display.Dispose();
        }

        private void RunFrames()
        {
            // Twelve frames of 1/60 second make 0.2 seconds of play, the unit in which the tests
            // above count their waits.
            for (var frame = 0; frame < 12; frame++)
            {
                loop.Frame(1 / 60f);
            }
        }
    }
}
