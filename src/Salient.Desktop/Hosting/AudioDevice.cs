using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Salient.Desktop.Hosting;

/// <summary>Streams the engine's mixer to the sound card. Without one the game plays on in silence.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private static readonly Mixer Mixer = new();

    private readonly AudioStream stream;

    private AudioDevice()
    {
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        Speaker.Played += Mixer.Play;
    }

    public static AudioDevice? TryOpen()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new AudioDevice();
        }

        Log.Warning("There is no audio device; playing without sound.");
        return null;
    }

    public void Dispose()
    {
        Speaker.Played -= Mixer.Play;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // The Linux sound library prints dozens of lines about the cards that it does not find.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => Mixer.Fill(new Span<float>(samples, (int)count));
}
