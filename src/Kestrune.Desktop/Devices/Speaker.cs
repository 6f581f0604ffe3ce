using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestrune.Desktop.Devices;

/// <summary>Feeds the sound device from the game's mixer.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;
    const int BitsPerSample = 32;

    readonly AudioStream stream;

    // Held so that it is not collected while the device calls it.
    readonly Feed feed;

    Speaker(AudioMixer mixer)
    {
        mixer.Connect();
        feed = (samples, frames) => mixer.Mix(new Span<float>(samples, (int)frames * Channels));
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed);
        Raylib.SetAudioStreamCallback(stream, callback);
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Feed(void* samples, uint frames);

    /// <summary>Null where there is no sound device.</summary>
    public static Speaker? Open(AudioMixer mixer)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new(mixer);
        Log.Info("There is no sound device, so the game is silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // Without a sound card, ALSA prints pages of complaints while the devices are tried.
    static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    static void IgnoreComplaint() { }
}
