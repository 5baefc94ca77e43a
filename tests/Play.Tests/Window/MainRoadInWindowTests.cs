/*
 * Plays the first level through the real window, with mouse and key events sent by xdotool to a
 * virtual display. The usual play helpers decide what to press, and RealDevice turns their calls
 * into commands and frames of the game loop. The device can be set only once window, game and loop
 * exist.
 */
using Desktop.Windowing;

namespace Tests.WindowTests;

public sealed class MainRoadInWindowTests
{
    [Fact]
    public void A_new_player_wins_the_first_level_with_the_mouse_and_keys_and_keeps_the_loot()
    {
        using var display = new VirtualDisplay();
        // Has to come before the window opens, which reads DISPLAY from the native environment.
        display.Adopt();
        using var window = new GameWindow("Test");
        using var game = Play.NewPlayer();
        using var loop = new GameLoop(game.Host, window);
        game.Device = new RealDevice(display, loop);
        game.Run(1);

        var start = game.Hero.Node.Position;
        game.PressKey(InputKey.Left, hold: 0.3f);
        Assert.True(game.Hero.Node.Position.X < start.X - 0.5f);
        game.PressKey(InputKey.Escape);
        game.Tap("Continue");

        game.Dodges = false;
        game.WinLevel();
        game.Tap("Collect");
        // Waits until the counter on screen has caught up with the coins owned.
        game.WaitUntil(() => game.SceneName == "Main" && Runtime.ResourceSettings.coinsVisual.Value == game.Coins);
        Assert.True(game.Coins > 0);
        Assert.Contains("PlayerState", File.ReadAllText(Path.Combine(Platform.Outside.DataFolder, "prefs.json")));
    }

    /// <summary>Sends real mouse and key events. To save time, a frame is drawn only around an event and a few times a second.</summary>
    private sealed class RealDevice(VirtualDisplay display, GameLoop loop) : PlayDevice
    {
        /// <summary>
        /// The virtual display is 420 pixels wide by default. If the screen were 1260 units wide, a
        /// pixel would cover three units.
        /// </summary>
        private static float PixelsPerUnit => 420f / Screen.Width;

        private string lastCommand = "";

        /// <summary>
        /// Screen positions count up from the bottom and X counts down from the top, so y is turned
        /// over.
        /// </summary>
        public override void Point(Vector2 position) =>
            Send($"mousemove {(int)(position.X * PixelsPerUnit)} {(int)((Screen.Height - position.Y) * PixelsPerUnit)}");

        public override void Button(bool down) => Send(down ? "mousedown 1" : "mouseup 1");

        public override void Key(InputKey key, bool down) => Send($"{(down ? "keydown" : "keyup")} {key}");

        public override void Frame(Host host)
        {
            // One frame in 20 goes through the window; the others only step the game.
            if (Time.Frame % 20 == 0)
            {
                loop.Frame(1f / App.TargetFrameRate);
            }
            else
            {
                host.Step();
            }
        }

        private void Send(string command)
        {
            // Repeating the last command would change nothing, yet cost a process and two frames.
            if (command != lastCommand)
            {
                // The window hears of an event when it presents a frame, and hands it on at the start of the next.
                display.Do(lastCommand = command);
                loop.Frame(0);
                loop.Frame(0);
            }
        }
    }
}
