/*
 * Opens a stereo float stream whose callback pulls samples from the mixer on the sound device's
 * thread, while Update matches the mixer's voices to the playing sources. If no device is ready,
 * the stream stays null, and both Update and Dispose do nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>Feeds the mixer to the sound device. Without one, the game is silent.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    /// <summary>
    /// Static because Fill, a bare function pointer, has no instance to reach it through.
    /// </summary>
    private static readonly SoundMixer Mixer = new();

    private readonly AudioStream? stream;

    public SoundOutput()
    {
        // Must precede opening the device, which is when the complaints would come.
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Update()
    {
        if (stream is not null)
            Mixer.Follow(SoundSource.Playing);
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    // With no sound card, Linux's sound library would fill the terminal with a page of complaints.
    private static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint() { }

    /// <summary>
    /// A frame is one left and one right sample, so 512 frames are 1024 floats.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames * Channels));
}
