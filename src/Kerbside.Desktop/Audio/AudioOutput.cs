using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kerbside.Desktop;

/// <summary>Plays the current game's sound on the default device, from the device's own thread.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const int FloatBits = 32;

    /// <summary>Static because the device's callback takes no context. A process has one device.</summary>
    private static readonly AudioMixer Mixer = new() { SkipsUnloadedClips = true };

    private readonly AudioStream _stream;

    private AudioOutput()
    {
        Audio.Mixer = Mixer;
        WarmUp.SynthesiseSounds();
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, FloatBits, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Nothing when the machine has no sound device: the game then runs silent.</summary>
    public static AudioOutput? Open()
    {
        QuietenDeviceSearch();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new AudioOutput() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On Linux the sound library would print some lines for every device that it tries and does not find.</summary>
    private static void QuietenDeviceSearch()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Render(new Span<float>(buffer, (int)frames * Channels));
}
