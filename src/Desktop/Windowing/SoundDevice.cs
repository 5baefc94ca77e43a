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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => source!.Render(new Span<float>(buffer, (int)frames));
}
