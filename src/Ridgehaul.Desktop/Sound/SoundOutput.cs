using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ridgehaul.Desktop;

/// <summary>
/// Plays a run's mixer on the sound device. The device's own thread asks for the samples, so the sound does not depend
/// on the frame rate. With no device, the game goes on in silence.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    // The device calls back with no word of who asked, so there can be only one.
    private static volatile Mixer? s_mixer;

    private readonly AudioStream? _stream;

    public SoundOutput(Mixer mixer)
    {
        HushDeviceSearch();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No sound device: playing in silence.");
            return;
        }

        mixer.IsConnected = true;
        s_mixer = mixer;
        _stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(_stream.Value, &Fill);
        Raylib.PlayAudioStream(_stream.Value);
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        s_mixer = null;
    }

    // ALSA prints a screenful of complaints for each device that it tries and does not find.
    private static void HushDeviceSearch()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;

        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => s_mixer?.Mix(new Span<Vector2>(buffer, (int)frames));
}
