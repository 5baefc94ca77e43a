using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>
/// Plays the mixer on the computer's sound device, whose own thread pulls the samples, so that a long frame is never heard.
/// Where there is no device the game plays on in silence.
/// </summary>
public sealed class SoundDevice : IDisposable
{
    private static Mixer? source;

    private readonly AudioStream? stream;

    public unsafe SoundDevice(Mixer mixer)
    {
        if (!MayHaveDevice())
        {
            Log.Info("There is no sound device");
            return;
        }

        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device");
            return;
        }

        source = mixer;
        mixer.HasOutput = true;
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is { } open)
        {
            Raylib.UnloadAudioStream(open);
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>
    /// False on a Linux machine with no sound card, no sound server and no ALSA configuration of its own, where opening the device
    /// would only fill the terminal with the sound library's complaints before it fails.
    /// </summary>
    private static bool MayHaveDevice()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        var runtime = System.Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? "";
        var home = System.Environment.GetEnvironmentVariable("HOME") ?? "";
        return Directory.Exists("/dev/snd")
            || System.Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 }
            || (runtime != "" && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
            || File.Exists("/etc/asound.conf")
            || (home != "" && File.Exists(Path.Combine(home, ".asoundrc")));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => source!.Render(new Span<float>(buffer, (int)frames));
}
