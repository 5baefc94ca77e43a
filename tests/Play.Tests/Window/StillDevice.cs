using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Desktop.Rendering;
using Desktop.Windowing;
using Raylib_cs;
using Services;

namespace Tests.WindowTests;

/// <summary>
/// Plays as usual, and draws each screen and popup that a test reaches through the real renderer once it has settled, for
/// people to look at. Set TOLMAR_STILLS to a folder to have it; TOLMAR_STILLS_LANGUAGE ("es") plays in another language and
/// TOLMAR_STILLS_SIZE ("860x1830") sets the window. Texts that overflow or are drawn too small are listed in texts.txt.
/// </summary>
internal sealed class StillDevice(string folder, string? language) : PlayDevice
{
    /// <summary>Long enough for a popup to spring in and for the numbers on it to count.</summary>
    private const int SettleFrames = 80;

    private const int MostOfOneScreen = 4;

    /// <summary>In canvas units: 11 pixels in the smallest window.</summary>
    private const float SmallestText = 29;

    private static readonly Dictionary<string, int> Taken = [];
    private static GameWindow? window;
    private static FrameRenderer? renderer;
    private static Host? drawnHost;
    private static Dictionary<string, string>? inEnglish;
    private static int sequence;

    private string lastScreen = "";
    private int countdown;

#pragma warning disable CA2255 // The tests are the only users of this assembly, and every game they start is to be watched.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void WatchIfAsked()
    {
        if (System.Environment.GetEnvironmentVariable("TOLMAR_STILLS") is not { Length: > 0 } folder)
        {
            return;
        }

        var language = System.Environment.GetEnvironmentVariable("TOLMAR_STILLS_LANGUAGE") is { Length: > 0 } code ? code : null;
        Play.NewDevice = () => new StillDevice(folder, language);
        if (language is not null)
        {
            Play.ReadBack = text => InEnglish(text, language);
        }
    }

    public override void Frame(Host host)
    {
        if (language is not null && Localization.Current?.Code != language)
        {
            Localization.Select(language);
        }

        Attach(host);
        host.Step();
        var tab = Scenes.Find<UI.TabController>() is { } tabs ? $"#{tabs.ActiveIndex}" : "";
        var screen = string.Join("+", PopupManager.Showing.Select(popup => popup.Name).Prepend(Scenes.Active.Name + tab));
        if (screen != lastScreen)
        {
            (lastScreen, countdown) = (screen, SettleFrames);
        }
        else if (countdown > 0 && --countdown == 0 && (Taken[screen] = Taken.GetValueOrDefault(screen) + 1) <= MostOfOneScreen)
        {
            Snap($"{++sequence:000}-{TestName()}-{screen}{(language is null ? "" : "-" + language)}.png");
        }
    }

    /// <summary>A text in English when the other language has it word for word; the tests name only such texts.</summary>
    private static string InEnglish(string text, string language)
    {
        if (Localization.Current?.Code != language)
        {
            return text;
        }

        var english = Localization.Languages[0].Terms;
        inEnglish ??= Localization.Current.Terms.Where(term => english.ContainsKey(term.Key))
            .GroupBy(term => term.Value)
            .ToDictionary(group => group.Key, group => english[group.First().Key]);
        return inEnglish.GetValueOrDefault(text, text);
    }

    /// <summary>
    /// Gives a game its renderer before its first step, as the window does, so that texts are measured in the font they are
    /// drawn in from the start and not in the stand-in of a game without a window.
    /// </summary>
    private static void Attach(Host host)
    {
        if (window is null)
        {
            window = new GameWindow("Stills");
            if (System.Environment.GetEnvironmentVariable("TOLMAR_STILLS_SIZE")?.Split('x') is [var width, var height])
            {
                Raylib.SetWindowSize(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture));

                // The window takes its new size from the server only while it presents and hears events.
                window.Present();
                Raylib.PollInputEvents();
            }
        }

        // Each game resets the statics that a renderer hooks into, so a renderer serves one game.
        if (drawnHost != host)
        {
            renderer?.Dispose();
            (renderer, drawnHost) = (new FrameRenderer(), host);
        }
    }

    private void Snap(string name)
    {
        Raylib.PollInputEvents();
        renderer!.Draw(window!.Viewport);
        var image = Raylib.LoadImageFromScreen();
        Directory.CreateDirectory(folder);
        Raylib.ExportImage(image, Path.Combine(folder, name));
        Raylib.UnloadImage(image);
        window.Present();
        File.AppendAllLines(Path.Combine(folder, "texts.txt"), Scenes.FindAll<UiText>()
            .Where(label => label.IsRunning && label.Text != "" && label.Alpha * UiGroup.AlphaOf(label.Node) > 0.1f && label.Rect.ScreenArea.Overlaps(Screen.SafeArea))
            .Where(label => label.Overflows || label.ShownFontSize < SmallestText)
            .Select(label => $"{name}: {label.Node.Path} '{label.Text}' {label.ShownFontSize:0}{(label.Overflows ? " overflows" : "")}"));
    }

    private static string TestName() =>
        new StackTrace().GetFrames().Select(frame => frame.GetMethod())
            .FirstOrDefault(method => method?.GetCustomAttributes<FactAttribute>().Any() == true)?.Name ?? "start";
}
