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

    // The device calls a plain function with no context, so what it fills from is held here; one window, one game.
    static volatile AudioPump? pump;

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
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerPull);
        var stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, BitsPerSample, Channels);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Raylib.CloseAudioDevice();
            runtime.Log.Warning("the audio device refused a stereo stream: the game runs silently");
            return null;
        }
        pump = new AudioPump(runtime);
        Raylib.SetAudioStreamCallback(stream, &Pull);
        Raylib.PlayAudioStream(stream);
        runtime.Log.Info($"audio: {AudioMixer.SampleRate} Hz stereo");
        return new AudioOutput(stream);
    }

    /// <summary>
    /// Holds the sound while the game is in the background, as a phone does with an app it sends away; the
    /// mixer is not asked for samples meanwhile, which costs nothing.
    /// </summary>
    public void Hold(bool held)
    {
        if (held) Raylib.PauseAudioStream(stream);
        else Raylib.ResumeAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * Channels);
        if (pump is { } p) p.Fill(samples);
        else samples.Clear();
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        pump = null;
    }
}
