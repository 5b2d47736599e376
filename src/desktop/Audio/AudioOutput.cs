using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Cloudstep.Platform;
using Cloudstep.Platform.Audio;
using Raylib_cs;

namespace Cloudstep.Desktop.Audio;

/// <summary>
/// The sound card pulls stereo samples from the game's mixer on its own thread. Without a sound card the game
/// runs silently.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    const int Channels = 2, BitsPerSample = 32;
    // Frames a pull asks for: about 23 ms at the mixer's rate, short enough to feel immediate.
    const int FramesPerPull = 1024;

    // The device calls a plain function with no context, so the runtime it serves is held here; one window, one game.
    static Runtime? served;
    static int failed;

    readonly AudioStream stream;

    AudioOutput(AudioStream stream) => this.stream = stream;

    /// <summary>Opens the sound card and starts pulling; returns null when there is none.</summary>
    public static AudioOutput? Start(Runtime runtime)
    {
        AlsaQuiet.Apply();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            runtime.Log.Info("no audio device: the game runs silently");
            return null;
        }
        served = runtime;
        failed = 0;
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerPull);
        var stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Pull);
        Raylib.PlayAudioStream(stream);
        runtime.Log.Info($"audio: {AudioMixer.SampleRate} Hz stereo");
        return new AudioOutput(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * Channels);
        var runtime = served;
        if (runtime is null || Volatile.Read(ref failed) != 0)
        {
            samples.Clear();
            return;
        }
        try
        {
            runtime.Audio.Render(samples);
        }
        catch (Exception e)
        {
            // An exception must not cross into the sound card's thread: it would end the process. Go silent
            // and let the main loop log it once.
            samples.Clear();
            Volatile.Write(ref failed, 1);
            runtime.Post(() => runtime.Log.Exception(e, "audio mixer"));
        }
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        served = null;
    }
}
